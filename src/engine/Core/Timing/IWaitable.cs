namespace Ferrovane.Engine;

/// <summary>Something under way. A routine that yields it resumes once it is done.</summary>
public interface IWaitable
{
    bool IsDone { get; }
}
