namespace Tovra;

/// <summary>The switch with which the project settings turn the start-up hooks off.</summary>
public static class AwakeStatic
{
    /// <summary>True until the settings are first read, which then set it.</summary>
    public static bool enabled { get; internal set; } = true;

    /// <summary>The first call of a start-up hook; ends the hook when the switch is off.</summary>
    public static void Done(Type target)
    {
        if (!enabled)
            throw new SkipAwakeStatic();
    }

    public sealed class SkipAwakeStatic() : Exception("by Tovra Settings.")
    {
        public override string StackTrace => "";

        public override string? Source
        {
            get => "";
            set { }
        }

        public override string? HelpLink
        {
            get => "";
            set { }
        }
    }
}
