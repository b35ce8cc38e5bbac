using Ferrovane.Engine.UI;

namespace Tovra;

public partial class CanvasConstructor
{
    /// <summary>Shows a toggle's value with a knob: green on the left for on, red on the right for off.</summary>
    public sealed class ChangeToggle
    {
        internal ChangeToggle(Toggle toggle, Picture background, Label label)
        {
            (this.toggle, this.background, this.label) = (toggle, background, label);
            toggle.Changed += OnChange;
            OnChange(toggle.IsOn);
        }

        public event Action<ChangeToggle, bool>? OnChangeEvent;

        /// <summary>The knob.</summary>
        public Picture background { get; }
        public Label label { get; }
        public Toggle toggle { get; }

        private void OnChange(bool isOn)
        {
            float left = isOn ? 0 : 0.5f;
            background.Rect.Span(new(left, 0), new(left + 0.5f, 1));
            background.Color = Color.Hex(isOn ? 0x96DCA0u : 0xD7A0A0u);
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
