/*
 * Works through the static queue of loadables as a routine. Each MoveNext hands out one guarded
 * routine for the next waiting entry, and the runner has to finish that before it steps this
 * again. While an entry runs, its progress goes to the listeners and its download text to a toast.
 * When nothing waits any more, one empty frame passes and the queue is cleared.
 */
using System.Collections;
using Ferrovane.Engine.UI;
using Tovra.Utility;

namespace Tovra.SceneManagement;

public abstract partial class SceneLoaderBase
{
    /// <summary>Runs the queued loadables in order, each once, with their progress and a toast for download sizes.</summary>
    public sealed class LoadResources : IEnumerator, IDisposable
    {
        // One that failed or has no routine is never done, and would be picked again and again.
        private readonly HashSet<ILoadable> started = new(ReferenceEqualityComparer.Instance);
        private readonly string loading_message =
            Languages.GetLanguage() == Languages.Language.Russian
                ? " Пожалуйста, подождите, скачивается обновление."
                : " Please wait, the update is downloading.";
        private ServiceMessage? service_mes;
        private bool continueLoad = true;
        private float load_percent;
        private float done_percent;

        public LoadResources() => Channel.Log($"Load resources for scene count: {loaddable_list.Count}");

        public object? Current { get; private set; }

        public bool MoveNext()
        {
            // Searched from the start each time, since entries may be added or removed while
            // another runs.
            int position = loaddable_list.FindIndex(each => !started.Contains(each) && IsWaiting(each));
            if (position >= 0)
            {
                var loadable = loaddable_list[position];
                started.Add(loadable);
                // The share of the queue that lies before this entry: position 1 of 4 gives 0.25.
                // Without the cast the integer division would give 0.
                done_percent = (float)position / loaddable_list.Count;
                Current = new GuardedRoutine(() => Run(loadable), GuardedRoutine.Loadable);
                // Sets the flag again, so an entry queued during the extra frame gets such a frame
                // after it too.
                return continueLoad = true;
            }
            if (continueLoad)
            {
                // One more frame, in which what has just loaded may still queue something.
                (continueLoad, Current) = (false, null);
                return true;
            }
            HideToast();
            loaddable_list.Clear();
            Channel.Log("Load resources for scene done!");
            return false;
        }

        public void Reset() => throw new NotSupportedException();

        public void Dispose() => HideToast();

        private IEnumerator Run(ILoadable loadable)
        {
            Channel.Log($"Load resources for scene: {loadable.identifier}");
            // Stepped here instead of being yielded, so that progress and toast are refreshed
            // between its steps. A failure ends only this loop, and the closing frame still comes.
            using var steps = new GuardedRoutine(loadable.GetEnumerator, GuardedRoutine.Loadable);
            while (steps.MoveNext())
            {
                UpdateProgress(loadable.progress);
                yield return steps.Current;
                UpdateToast(loadable.GetProgressBytesString());
            }
            yield return Wait.EndOfFrame;
        }

        private void UpdateProgress(float progress)
        {
            // A download of unknown size may report 0/0, and a loadable may empty the queue while it runs.
            float share = float.IsFinite(progress) ? progress / Math.Max(loaddable_list.Count, 1) : 0;
            // With 0.25 done and one entry of 4 half loaded, the target is 0.25 + 0.5 / 4 = 0.375.
            load_percent = Scalar.Approach(load_percent, Scalar.Saturate(done_percent + share), Clock.Delta);
            ChangeLoadProgress(load_percent);
        }

        private void UpdateToast(string? bytes)
        {
            if (string.IsNullOrEmpty(bytes))
            {
                HideToast();
                return;
            }
            service_mes ??= ServiceMessage
                .Show(loading_message)
                .SetPosition(Anchor.Bottom)
                .SetAlligment(Anchor.TopRight);
            service_mes.SetMessage(bytes + loading_message);
        }

        private void HideToast()
        {
            // Hide takes no message, so it is called only when this run has a toast up.
            if (service_mes is null)
                return;
            service_mes = null;
            ServiceMessage.Hide();
        }
    }
}
