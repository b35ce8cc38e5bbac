/*
 * Pairs each sound's name and kind with the recipe that synthesises it; Render runs that recipe
 * with fresh dice, finishes loops and one-shot sounds differently, and levels the result by its
 * kind.
 */
namespace Ferrovane.Tools.Sounds;

/// <summary>A synthesised sound that the game plays by its name.</summary>
internal sealed record Effect(string Name, SoundKind Kind, Func<RandomStream, Wave> Recipe) : ISound
{
    /// <summary>
    /// The cow names are numbered from 1 by place in their arrays, so Moos gives cow1 to cow4 and
    /// Knocks gives cow_dies1 to cow_dies3; reordering either array changes which sound a name
    /// plays.
    /// </summary>
    public static readonly Effect[] All =
    [
        new("Button - Click", SoundKind.Button, Clicks.Button),
        new("car_crash1", SoundKind.Event, Crashes.Car),
        new("car_crash2", SoundKind.Event, Crashes.Pileup),
        new("train_bell", SoundKind.Event, Bells.Crossing),
        new("train_horn_02", SoundKind.Event, Horns.TwoTone),
        new("coin_sound", SoundKind.Event, Rewards.Coin),
        new("coins_spend", SoundKind.Event, Rewards.CoinsCounted),
        new("PickItem_04", SoundKind.Event, Rewards.Sparkle),
        new("collect_item_03", SoundKind.Event, Rewards.Pop),
        new("collect_item_04", SoundKind.Event, Rewards.Pluck),
        new("SFX_win_panel_whoosh_in", SoundKind.Event, Panels.Whoosh),
        new("game_over", SoundKind.Event, Panels.SadTrombone),
        .. Cows.Moos.Select((moo, i) => new Effect($"cow{i + 1}", SoundKind.Event, moo)),
        .. Cows.Knocks.Select((knock, i) => new Effect($"cow_dies{i + 1}", SoundKind.Event, knock)),
        new("barrierSound", SoundKind.Loop, Barriers.Motor),
        new("RailAcross", SoundKind.Loop, Wheels.OverTheCrossing),
        new("train1", SoundKind.Loop, Trains.Steam),
        new("train2", SoundKind.Loop, Trains.Diesel),
        new("train3", SoundKind.Loop, Trains.Electric),
        new("train4", SoundKind.Loop, Trains.Express),
    ];

    public string Path => "NonLanguage/" + Name;
    public bool IsLoop => Kind.IsLoop;
    public int Quality => 6;

    /// <summary>Each effect throws its own dice, so that a new one leaves the others as they are.</summary>
    public Wave[] Render()
    {
        var wave = Recipe(new(seed: 1));
        // A loop skips Trimmed because its length matters: Motor, for one, fits 80 whole cycles of
        // its 100 Hz hum into a 0.8 s lap, and another length would break the seam.
        return [Kind.Levelled(IsLoop ? wave.StartingQuietly() : wave.Trimmed())];
    }
}
