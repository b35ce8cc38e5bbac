using System.CommandLine;
using System.CommandLine.Parsing;

namespace Ferrovane.Desktop;

/// <summary>The --size option of the game and of the tools; null when it is not given.</summary>
public sealed class SizeOption : Option<WindowSize?>
{
    public SizeOption(string description)
        : base("--size")
    {
        Description = description;
        HelpName = "WxH";
        CustomParser = Parse;
    }

    private static WindowSize? Parse(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        if (WindowSize.TryParse(text, out var size))
            return size;
        result.AddError($"\"{text}\" is not a size between {WindowSize.Smallest} and {WindowSize.Largest}.");
        return null;
    }
}
