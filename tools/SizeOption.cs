/*
 * Hands the raw text after --size to WindowSize.TryParse and turns a refusal into a parse error
 * that names the allowed range.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Ferrovane.Desktop;

namespace Ferrovane.Tools;

/// <summary>The --size option; null when it is not given.</summary>
internal sealed class SizeOption : Option<WindowSize?>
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
        // Only the error added above tells a bad size from an option left out, which gives null
        // too.
        return null;
    }
}
