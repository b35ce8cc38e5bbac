using System.Collections;

namespace Tovra;

public sealed partial class CoroutineHandler
{
    /// <summary>A routine that waits for an instruction and then calls back, once or over and over.</summary>
    public sealed class Wait(object? instruction, Action? callback, bool repeating) : IEnumerator
    {
        private bool callAction;

        public Wait(float delay, bool realtime, Action? callback, bool repeating)
            : this(
                realtime ? new WaitRealtime(delay) : Ferrovane.Engine.Wait.Seconds(delay),
                callback,
                repeating
            ) { }

        public object? Current => instruction;

        public bool MoveNext()
        {
            if (!callAction)
                return callAction = true;
            Utils.Try(callback, nameof(CoroutineHandler));
            if (repeating)
                ResetInstruction();
            return repeating;
        }

        public void Reset()
        {
            ResetInstruction();
            callAction = false;
        }

        private void ResetInstruction()
        {
            try
            {
                (instruction as IEnumerator)?.Reset();
            }
            catch (Exception)
            {
                // Iterators cannot be reset; one that has run out simply ends at once the next time.
            }
        }
    }

    /// <summary>Waits in unscaled time, counted from its construction or its last reset.</summary>
    public sealed class WaitRealtime(float delay) : IEnumerator
    {
        private float waitTime = Clock.RealTime + delay;

        public object? Current => null;

        public bool MoveNext() => Clock.RealTime < waitTime;

        public void Reset() => waitTime = Clock.RealTime + delay;
    }
}
