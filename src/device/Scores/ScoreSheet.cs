/*
 * Builds a full-screen overlay that lists saved scores, with captions in Russian or English by the
 * phone's language. Show creates a canvas and adds the component to that canvas's object; the
 * constructor lays out the backdrop, card, rows and button once, from the entries as they stand
 * then. The button and the back press both end in Close, which destroys the object and the sheet
 * with it.
 */
using System.Globalization;
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;

namespace Ferrovane.Device.Scores;

/// <summary>Stands in for the games service's own table screen: the best scores of this machine, and a way back.</summary>
internal sealed class ScoreSheet : Component
{
    public const string CloseName = "CloseScores";

    private const float Width = 640;
    private const float ListWidth = Width - 88;
    private const float RowHeight = 60;

    private static readonly Tone Bronze = new(
        Color.Hex(0xF4BC86),
        Color.Hex(0xD0844A),
        Color.Hex(0xA05E2C),
        Color.Hex(0x5E3417)
    );
    /// <summary>
    /// Indexed by place, so its length decides how many rows get a cup. Bronze must stay declared
    /// above it, since static fields are initialised in textual order and the array would otherwise
    /// hold an unset value.
    /// </summary>
    private static readonly Tone[] Medals = [Tone.Amber, Tone.Grey, Bronze];
    private const float RowGap = 10;
    private const int RowsInView = 5;

    public static void Show(IReadOnlyList<ScoreEntry> entries, ScoreEntry? newest)
    {
        var canvas = DeviceCanvas.Create("ScoreSheet", DeviceCanvas.FullScreenOrder);
        canvas.Object.Add(new ScoreSheet(canvas, entries, newest));
    }

    private ScoreSheet(UiRect canvas, IReadOnlyList<ScoreEntry> entries, ScoreEntry? newest)
    {
        bool isRussian = Phone.Language == DeviceLanguage.Russian;
        canvas.AddBackdrop().BlocksPointer = true;
        var card = canvas.AddCard(Width).AsColumn(Theme.Gap, Cards.Padding);
        card.AddRibbon(null).Text = isRussian ? "Рекорды" : "Best scores";
        card.AddText(null, 26)
            .Saying(isRussian ? "Лучшие результаты на этом устройстве" : "The best on this device")
            .Sized(ListWidth, 40);

        // As tall as its rows, up to a few; the rest scroll.
        int rows = Math.Clamp(entries.Count, 1, RowsInView);
        // Each row takes 60 plus a gap of 10, so ten entries give 5 * 70 + 14 = 364 and scroll,
        // while an empty list keeps the height of one row, 84, for the message below.
        var list = card.AddScrollList(ListWidth, rows * (RowHeight + RowGap) + 14);
        // Records compare by value, so the newest row is found by its score and time, not by
        // reference; a null newest marks no row.
        for (int i = 0; i < entries.Count; i++)
            AddRow(list.Content, i, entries[i], entries[i] == newest, isRussian);
        if (entries.Count == 0)
            list.Content.AddText(null, 28)
                .Saying(isRussian ? "Пока ни одного результата" : "No scores yet")
                .Sized(ListWidth - Lists.Trim, RowHeight);

        var close = card.AddButton(Tone.Green, "", Icons.Tick, 250).Named(CloseName).OnClick(Close);
        close.Object.Get<ButtonLook>().Caption!.Text = isRussian ? "Готово" : "Done";
    }

    protected override void OnCreated() => Object.Add<SystemCover>().BackPressed += Close;

    private static void AddRow(UiRect items, int index, ScoreEntry entry, bool isNewest, bool isRussian)
    {
        var row = items
            .AddPicture(Surfaces.Pill)
            .Named($"Score ({index + 1})")
            .Sized(ListWidth - Lists.Trim, RowHeight);
        row.Color = isNewest ? Tone.Amber.Light : Color.White;
        var rect = row.Rect;
        // The first three have a cup in place of their place.
        if (index < Medals.Length)
            rect.AddPicture(Icons.Trophy.In(Medals[index]))
                .Named("Medal")
                .Sized(46, 46)
                .At(Anchor.Left, 16, 0);
        else
            rect.AddHeading(null, 30)
                .Saying((index + 1).ToString(CultureInfo.InvariantCulture))
                .Sized(46, 44)
                .At(Anchor.Left, 16, 0);
        // LocalScoreBoards stamps entries in UTC, so the conversion makes the day shown match the
        // machine's time zone. The invariant culture gives English month names whatever the
        // system's culture.
        string date = entry
            .Posted.ToLocalTime()
            .ToString(isRussian ? "dd.MM.yyyy" : "d MMM yyyy", CultureInfo.InvariantCulture);
        rect.AddText(null, 26).Saying(date).Aligned(Anchor.Left).Sized(220, 40).At(Anchor.Left, 84, 0);
        rect.AddHeading(null, 34)
            .Saying(entry.Score.ToString(CultureInfo.InvariantCulture))
            .Aligned(Anchor.Right)
            .Sized(160, 44)
            .At(Anchor.Right, -24, 0);
    }

    private void Close() => Object.DestroyNow();
}
