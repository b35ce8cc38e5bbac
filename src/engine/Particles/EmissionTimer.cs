/*
 * Merges an effect's steady flow and its bursts into one series of batches. It keeps one clock and
 * counts what has been taken, and works out each due time from those counts, so rounding errors
 * don't pile up. After each Advance, TakeDue is called until it returns false.
 */
namespace Ferrovane.Engine.Particles;

/// <summary>Works out when an effect's particles are due, whatever the frame rate.</summary>
internal sealed class EmissionTimer(ParticleEffect effect)
{
    private double time;
    private long flowed;
    private int burstsDone;

    public bool IsOver => !effect.Loops && time >= effect.Duration;

    public void Restart() => (time, flowed, burstsDone) = (0, 0, 0);

    public void Advance(float seconds) => time += seconds;

    /// <summary>Takes the next batch that has fallen due, with the seconds since it did.</summary>
    public bool TakeDue(out int count, out float age)
    {
        double flow = effect.Rate > 0 ? flowed / (double)effect.Rate : double.PositiveInfinity;
        if (!effect.Loops && flow >= effect.Duration)
            flow = double.PositiveInfinity;
        var (burstCount, burstTime) = NextBurst();

        double due = Math.Min(flow, burstTime);
        (count, age) = (flow < burstTime ? 1 : burstCount, (float)(time - due));
        if (due > time)
            return false;
        // On a tie the burst goes first, and the flow's particle waits for the next call.
        if (flow < burstTime)
            flowed++;
        else
            burstsDone++;
        return true;
    }

    private (int Count, double Time) NextBurst()
    {
        int perRound = effect.Bursts.Count;
        if (perRound == 0 || (!effect.Loops && burstsDone == perRound))
            return (0, double.PositiveInfinity);
        // With 2 bursts and burstsDone at 5, round is 2 and index is 1.
        var (round, index) = Math.DivRem(burstsDone, perRound);
        return (effect.Bursts[index].Count, round * (double)effect.Duration + effect.Bursts[index].Time);
    }
}
