using System.Globalization;
using System.Runtime.CompilerServices;
using Ferrovane.Engine.Tweening;
using Ferrovane.Engine.UI;
using Tovra;

/// <summary>The star award: a rewarded video fills the wallet by a fixed number of stars.</summary>
public sealed class StarsPurchaseController : PurchaseController
{
    public const string CoinSound = "coins_spend";

    // One count to a label, so that a later count is not overwritten by an earlier one still running.
    private static readonly ConditionalWeakTable<Label, Tween> Counts = [];

    public int StarsPerAward = 25;
    private Label? _txtStars;

    public event Action? OnUpdatedCountOfStars;

    /// <summary>Plays the coin sound and counts the number in the label from one value to another.</summary>
    public static void TextAmountAnimation(Label field, int from, int to, float time)
    {
        AudioController.PlaySound(CoinSound, StreamGroup.FX, 1, loop: false);
        if (Counts.TryGetValue(field, out var running))
            running.Stop();
        field.Text = Written(from);
        var count = Tweens.Change(field, () => from, value => field.Text = Written(value), to, time);
        Counts.AddOrUpdate(field, count);
    }

    protected override void OnCreated() =>
        _txtStars = Stage.All<ShopController>().FirstOrDefault()?.TextStars;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Action = AwardStars;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Shows off the counter; the wallet is not touched.
        if (Input.WasKeyPressed(KeyCode.U) && _txtStars.Exists())
            TextAmountAnimation(_txtStars, 0, 1000, 1);
    }

    private static string Written(float value) =>
        ((int)MathF.Round(value)).ToString(CultureInfo.InvariantCulture);

    private void AwardStars()
    {
        int old = StarWallet.Stars;
        // A wallet edited up to the largest number must not turn over into debt.
        int filled = (int)Math.Min((long)old + StarsPerAward, int.MaxValue);
        if (_txtStars.Exists())
            TextAmountAnimation(_txtStars, old, filled, 1);
        StarWallet.Save(filled);
        Preferences.Save();
        OnUpdatedCountOfStars?.Invoke();
    }
}
