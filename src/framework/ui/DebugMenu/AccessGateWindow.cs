/*
 * Shows a code field with Enter and Cancel buttons on a canvas of its own, and runs a callback
 * when the typed text equals the expected one. The Enter button and submitting the field both lead
 * to CheckValidPassword. Cancel loads the given scene or, if none is named, only removes the
 * window.
 */
using System.Text;
using Ferrovane.Engine.UI;

namespace Tovra.Utility;

/// <summary>Asks for a numeric code before it lets the tester on.</summary>
public class AccessGateWindow : CanvasConstructor
{
    public AccessGateWindow(
        string password,
        Action<string> OnSuccess,
        string sceneOnCancel,
        bool destroyWindowOnSuccses
    )
        : base("AccessGate", CreateSimpleCanvas())
    {
        (targetValue, this.OnSuccess, returnToSceneOnCancel) = (password, OnSuccess, sceneOnCancel);
        this.destroyWindowOnSuccses = destroyWindowOnSuccses;
        (baseTran.AnchorMin, baseTran.AnchorMax) = (new(0.2f, 0.25f), new(0.8f, 0.65f));
        baseObject.Add(
            new ColumnLayout
            {
                Spacing = 10,
                ChildWidth = ChildSize.Stretched,
                ChildHeight = ChildSize.Stretched,
            }
        );
        passwordInput = AddInputField(baseTran, isSecret: true);
        // The field takes digits only, so targetValue has to consist of digits. The comparison is
        // of text, not of numbers: 0042 does not match 42.
        passwordInput.Accepts = rune => Rune.IsDigit(rune);
        passwordInput.Submitted += _ => CheckValidPassword();
        AddButton(baseTran, "Enter", CheckValidPassword);
        AddButton(baseTran, "Cancel", CancelGate);
    }

    public Action<string>? OnSuccess { get; set; }
    public TextField passwordInput { get; }
    public string targetValue { get; }
    public bool destroyWindowOnSuccses { get; }
    public string returnToSceneOnCancel { get; }

    /// <summary>A wrong code does nothing, so a guesser learns nothing.</summary>
    public void CheckValidPassword()
    {
        if (OnSuccess is null || passwordInput.Text != targetValue)
            return;
        // The window goes before the callback runs, so that the callback can put up the next one.
        // It is handed the scene to return to.
        if (destroyWindowOnSuccses)
            DestroyWindow();
        OnSuccess(returnToSceneOnCancel);
    }

    public void CancelGate()
    {
        if (string.IsNullOrEmpty(returnToSceneOnCancel))
            DestroyWindow();
        else
            Stage.Load(returnToSceneOnCancel);
    }

    public void LoadFirstScene() => CancelGate();

    /// <summary>
    /// The parent is the canvas made in the constructor, so the whole canvas goes, not just the
    /// window.
    /// </summary>
    public void DestroyWindow() => baseTran.Parent?.Object.Destroy();
}
