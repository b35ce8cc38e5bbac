using Ferrovane.Engine.UI;

namespace Tovra.SceneManagement;

/// <summary>Writes the load progress into the label on its object.</summary>
public sealed class LoadingPercent : LoadingView
{
    private Label percent_field = null!;

    protected override void OnCreated() => percent_field = Object.Get<Label>();

    protected override void Clear() => percent_field.Text = "";

    protected override void Show(float progress) => percent_field.Text = progress.ToString("P1");
}
