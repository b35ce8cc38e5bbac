/*
 * Puts a review sheet over the whole screen and keeps the stars that the player sends. Launch
 * builds a canvas and gives the Sheet on it a callback. The star buttons only set the choice;
 * every way out goes through End, which removes the canvas and then calls back with a count, 0 for
 * a refusal. The listener hears only that the sheet is done, so the stars show in Ratings alone.
 */
using Ferrovane.Content.UiKit;
using Ferrovane.Engine.UI;
using Tovra.Services;

namespace Ferrovane.Device.Market;

/// <summary>Stands in for the phone's own review sheet: five stars, a way to send them, and a way out.</summary>
public sealed class ReviewSheet(ReviewSettings settings) : IReviewPlugin
{
    private readonly List<int> ratings = [];

    /// <summary>The stars sent, oldest first.</summary>
    public IReadOnlyList<int> Ratings => ratings;

    public void Launch(IReviewListener listener)
    {
        // Thrown before a canvas exists, so a failed launch leaves nothing on the screen and the
        // listener is not called.
        if (settings.Answer == Outcome.Fails)
            throw new InvalidOperationException("The review sheet could not be opened.");
        var canvas = DeviceCanvas.Create("ReviewSheet", DeviceCanvas.FullScreenOrder);
        canvas.Object.Add(new Sheet(canvas, settings, stars =>
            {
                if (stars > 0)
                    ratings.Add(stars);
                listener.onComplete();
            }));
    }

    private sealed class Sheet : Component
    {
        private const int StarCount = 5;

        private readonly ReviewSettings settings;
        private readonly Action<int> answered;
        private readonly Button[] stars = new Button[StarCount];
        private readonly Button send;
        private int chosen;

        public Sheet(UiRect canvas, ReviewSettings settings, Action<int> answered)
        {
            this.settings = settings;
            this.answered = answered;
            bool isRussian = Phone.Language == DeviceLanguage.Russian;
            canvas.AddBackdrop().BlocksPointer = true;
            var card = canvas.AddCard(780).AsColumn(Theme.Gap, Cards.Padding);
            card.AddRibbon(null).Text = "Ferrovane";
            card.AddText(null, 30)
                .Saying(
                    isRussian
                        ? "Нравится игра? Оцените её звёздами."
                        : "Enjoying the game? Rate it with the stars."
                )
                .Flowing(680);

            var row = card.AddChild("Stars").Sized(680, 96).AsRow(12);
            for (int i = 0; i < StarCount; i++)
            {
                // Each click handler needs its own copy: they would all share i, which is
                // StarCount once the loop has ended.
                int count = i + 1;
                stars[i] = row.AddRoundButton(Tone.Grey, Icons.Star, 88)
                    .Named($"ReviewStar ({count})")
                    .OnClick(() => Choose(count));
            }

            var buttons = card.AddChild("Buttons").Sized(680, Theme.ButtonHeight).AsRow(24);
            Caption(
                buttons.AddButton(Tone.Blue, "", null, 250).Named("NotNow").OnClick(() => End(0)),
                isRussian ? "Не сейчас" : "Not now"
            );
            send = buttons
                .AddButton(Tone.Green, "", Icons.Tick, 250)
                .Named("Send")
                .OnClick(() => End(chosen));
            Caption(send, isRussian ? "Отправить" : "Submit");
            // Off until Choose has run, so that Send passes 1 to 5 and not the initial 0 of
            // chosen.
            send.IsInteractive = false;
        }

        protected override void OnCreated() => Object.Add<SystemCover>().BackPressed += () => End(0);

        private static void Caption(Button button, string text) =>
            button.Object.Get<ButtonLook>().Caption!.Text = text;

        /// <summary>
        /// A count of 3 turns indexes 0 to 2 amber and the other two grey, so a lower second choice
        /// also takes stars back.
        /// </summary>
        private void Choose(int count)
        {
            chosen = count;
            for (int i = 0; i < StarCount; i++)
                stars[i].Object.Get<ButtonLook>().Tone = i < count ? Tone.Amber : Tone.Grey;
            send.IsInteractive = true;
        }

        /// <summary>
        /// The sheet goes first, so the listener runs with it already closed. The setting is read
        /// again here, so a change made while the sheet is open counts; a stalled sheet records no
        /// stars either.
        /// </summary>
        private void End(int sent)
        {
            Object.DestroyNow();
            // A stalled plug-in closes its sheet but never says so.
            if (settings.Answer != Outcome.Stalls)
                answered(sent);
        }
    }
}
