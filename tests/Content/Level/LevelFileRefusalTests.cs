/*
 * Breaks a valid level file in one place at a time and checks that LevelFileReader.Read throws an
 * InvalidDataException that gives the line and the reason. Each case holds the text to replace,
 * its replacement, the text whose first occurrence marks the expected line, and a phrase from the
 * message. The fixture is changed only in memory, so the cases do not affect one another.
 */
using Ferrovane.Content.Level.Building;

namespace Ferrovane.Tests.Content.Level;

/// <summary>What the new keys make of a mistake: the file's line and the reason.</summary>
public class LevelFileRefusalTests : EngineTest
{
    /// <summary>
    /// The line blamed need not be the line edited. Moving the end of DownLine to [175, 150] is
    /// reported at the crossing's "rails: [DownLine]", and a stop at 110 is reported at "stops:",
    /// so the third argument is chosen apart from the second.
    /// </summary>
    [FreshTheory]
    [InlineData("{ at: 70, wait: 3 }", "{ at: 20, wait: 3 }", "{ at: 20", "lies off the route")]
    [InlineData("{ at: 70, wait: 3 }", "{ at: 290, wait: 3 }", "{ at: 290", "lies off the route")]
    [InlineData("{ at: 70, wait: 3 }", "{ at: 42, wait: 3 }", "{ at: 42", "first way point")]
    [InlineData("{ at: 70, wait: 3 }", "{ at: 70, wait: 0 }", "{ at: 70", "above 0 seconds")]
    [InlineData(
        "{ at: 70, wait: 3 }",
        "{ at: 70, wait: 3 }\n          - { at: 71, wait: 2 }",
        "{ at: 71",
        "same way point"
    )]
    [InlineData("{ at: 70, wait: 3 }", "{ at: 110, wait: 3 }", "stops:", "beside an obstacle")]
    [InlineData("kind: roadworks", "kind: potholes", "kind: potholes", "There is no obstacle \"potholes\"")]
    [InlineData(
        "{ kind: roadworks, at: 100",
        "{ kind: roadworks, at: 125",
        "kind: roadworks",
        "queue clear of the barriers"
    )]
    [InlineData(
        "{ kind: roadworks, at: 100",
        "{ kind: roadworks, at: 20",
        "kind: roadworks",
        "too near the route's start"
    )]
    [InlineData("{ kind: roadworks, at: 100", "{ kind: roadworks, at: 400", "kind: roadworks", "is off it")]
    [InlineData(
        "{ kind: crates, at: 222, lane: left }",
        "{ kind: crates, at: 95, lane: left }",
        "kind: crates",
        "block the road"
    )]
    [InlineData(
        "    oneWay: true",
        "    oneWay: true\n    obstacles: [{ kind: crates, at: 90, lane: right }]",
        "obstacles: [",
        "one-way road leaves no room"
    )]
    [InlineData(
        "        speed: 30\n",
        "        speed: 30\n      - name: Up\n        reverse: true\n",
        "    routes:\n      - name: Down",
        "one route; Mews has 2"
    )]
    [InlineData(
        "rails: [DownLine]",
        "rails: [Nowhere]",
        "rails: [Nowhere]",
        "no rail line named \"Nowhere\""
    )]
    [InlineData("rails: [DownLine]", "rails: [UpLine]", "rails: [UpLine]", "names the line UpLine twice")]
    [InlineData("to: [175, 2.5]", "to: [175, 150]", "rails: [DownLine]", "does not run beside UpLine")]
    [InlineData(
        "from: [-175, 2.5]\n    to: [175, 2.5]",
        "from: [-175, 40]\n    to: [175, 40]",
        "rails: [DownLine]",
        "within 25 m"
    )]
    [InlineData(
        "crossings:\n",
        "crossings:\n  - { road: Quay, rail: DownLine }\n",
        "- { road: Quay",
        "share their barriers"
    )]
    [InlineData(
        "  - road: Mews\n    rail: UpLine\n    rails: [DownLine]",
        "  - road: Quay\n    rail: UpLine\n    rails: [DownLine]",
        "- name: Mews",
        "where no crossing names them"
    )]
    public void ItRefusesAMistakeWithItsLine(string shipped, string broken, string wrongLine, string reason)
    {
        string text = Fixtures.Text("features.yaml");
        // Without this check a reworded fixture would pass through Replace unchanged, and the
        // failure would seem to be the reader's.
        Assert.Contains(shipped, text);
        string changed = text.Replace(shipped, broken);

        var refusal = Assert.Throws<InvalidDataException>(() =>
            LevelFileReader.Read("features.yaml", changed)
        );

        int line = changed.IndexOf(wrongLine) is var at and >= 0
            ? changed[..at].Count(c => c == '\n') + 1
            : -1;
        Assert.Contains(reason, refusal.Message);
        Assert.StartsWith($"features.yaml, line {line}: ", refusal.Message);
    }
}
