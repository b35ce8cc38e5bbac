namespace Tovra;

public interface IExternalLink;

public interface IExternalLinkView
{
    bool IsStatic { get; }

    void Show(bool visible);
}

/// <summary>Does nothing: links are shown and hidden by <see cref="OrderedViewsManager"/>.</summary>
public static class ExternalLinksManager
{
    public static void AddLink(IExternalLinkView view) { }

    public static void DeleteLink(IExternalLinkView view) { }
}
