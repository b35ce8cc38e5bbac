namespace Ferrovane.Tools.Sounds;

/// <param name="Swing">How late every second step comes, as a share of a step.</param>
internal sealed record Metre(double BeatsPerMinute, int BeatsPerBar, int StepsPerBeat, double Swing = 0)
{
    public int StepsPerBar => BeatsPerBar * StepsPerBeat;

    public double SecondsAt(int step) => (step + step % 2 * Swing) * 60 / BeatsPerMinute / StepsPerBeat;
}

/// <summary>Times are in seconds; the velocity is MIDI's, up to 127.</summary>
internal readonly record struct Note(Instrument Player, int Key, double Start, double End, int Velocity);

/// <summary>Sections, one after another.</summary>
internal sealed record Score(Metre Metre, params Section[] Sections)
{
    public double Seconds => Metre.SecondsAt(Sections.Sum(section => section.BarCount) * Metre.StepsPerBar);

    public List<Note> Perform()
    {
        RandomStream dice = new(seed: 1);
        List<Note> notes = [];
        int firstStep = 0;
        foreach (var section in Sections)
        {
            foreach (var (player, keys, step, steps, isAccented) in section.Strokes(Metre.StepsPerBar))
            {
                double start = Metre.SecondsAt(firstStep + step);
                double end = double.Lerp(start, Metre.SecondsAt(firstStep + step + steps), player.Hold);
                // No player strikes twice alike.
                int velocity = (isAccented ? 108 : StressAt(step)) + dice.Between(-4, 5);
                notes.AddRange(keys.Select(key => new Note(player, key, start, end, velocity)));
            }
            firstStep += section.BarCount * Metre.StepsPerBar;
        }
        return notes;
    }

    private int StressAt(int step) =>
        step % Metre.StepsPerBar == 0 ? 94
        : step % Metre.StepsPerBeat == 0 ? 88
        : 80;
}
