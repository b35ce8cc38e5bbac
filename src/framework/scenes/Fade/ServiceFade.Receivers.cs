/*
 * Keeps the receivers of the fade and calls them in order of registration, when a cover begins and
 * when the screen is clear again.
 */
namespace Tovra;

public partial class ServiceFade
{
    private static readonly List<IFadeCallbackReceiver> fade_receivers = [];

    /// <summary>Does nothing when an equal receiver is already registered.</summary>
    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        bool known = false;
        ForEachReceiver(each => known = known || each.Equals(receiver));
        if (!known)
            fade_receivers.Add(receiver);
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Remove(receiver);

    /// <summary>
    /// Removes all receivers of that type, while FindReceiver gives only the first.
    /// </summary>
    public static void RemoveReceiver<T>() => fade_receivers.RemoveAll(each => each is T);

    public static T? FindReceiver<T>() => fade_receivers.OfType<T>().FirstOrDefault();

    private static void TellGettingDark() => ForEachReceiver(each => each.OnScreenBeganToGetDark());

    private static void TellFullyVisible() => ForEachReceiver(each => each.OnScreenBecameFullyVisible());

    private static void ForEachReceiver(Action<IFadeCallbackReceiver> call)
    {
        // Walks a copy, since a receiver may add or remove receivers while it is called; one that
        // throws does not keep the rest from being told.
        foreach (var receiver in fade_receivers.ToArray())
            Utils.Try(() => call(receiver), nameof(ServiceFade));
    }
}
