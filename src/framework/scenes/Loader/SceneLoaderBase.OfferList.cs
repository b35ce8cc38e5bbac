/*
 * Holds the registered offers in one static list, ordered by rising priority. The first use
 * through Offers builds it from the marked classes of an assembly, and after that offers can be
 * added and removed one by one. Sorting puts a new list in the field, so a list taken earlier does
 * not follow later additions.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Tovra.Utility;

namespace Tovra.SceneManagement;

public abstract partial class SceneLoaderBase
{
    private const string OfferSource = "offer";

    private static List<ISceneOffer>? offers_list;

    /// <summary>Lowest priority first; null until the offers are first needed.</summary>
    public static IReadOnlyList<ISceneOffer>? OffersList
    {
        // Sorted again on each read, because an offer may answer with another priority than
        // before.
        get
        {
            SortOffers();
            return offers_list;
        }
    }

    private static List<ISceneOffer> Offers
    {
        get
        {
            if (offers_list is null)
                InitializeSceneOffers();
            return offers_list;
        }
    }

    /// <summary>Starts the list afresh with one instance of every marked class of the game.</summary>
    [MemberNotNull(nameof(offers_list))]
    public static void InitializeSceneOffers() => InitializeSceneOffers(UsedAssemblies.custom);

    public static void AddOffer(ISceneOffer offer)
    {
        if (offer.IsEmpty() || Offers.Contains(offer))
            return;
        Offers.Add(offer);
        SortOffers();
        LogOffer(offer, "Add Scene Offer: ");
    }

    public static void RemoveOffer(ISceneOffer? offer)
    {
        // Reads the field and not Offers, so a removal before the first use does not build the
        // list.
        if (offer is null || offers_list is null)
            return;
        LogOffer(offer, "Remove Scene Offer: ");
        offers_list.Remove(offer);
    }

    public static void RemoveOffers<T>()
        where T : ISceneOffer
    {
        foreach (var offer in offers_list?.OfType<T>().Reverse().ToList() ?? [])
            RemoveOffer(offer);
    }

    /// <summary>
    /// The list rises, so of several matches this gives the one that was lowest at the last sort.
    /// </summary>
    public static T? FindOffer<T>()
        where T : ISceneOffer => Offers.OfType<T>().FirstOrDefault();

    /// <summary>A module that cannot be read leaves no offers, which must not pass unnoticed.</summary>
    [MemberNotNull(nameof(offers_list))]
    internal static void InitializeSceneOffers(string module)
    {
        // Stays empty when the loading throws. The list then ends up empty but not null, so later
        // uses do not try again.
        Type[] candidates = [];
        Channel.Try(() => candidates = Assembly.Load(module).GetTypes(), "create offer");
        InitializeSceneOffers(candidates);
    }

    [MemberNotNull(nameof(offers_list))]
    internal static void InitializeSceneOffers(IEnumerable<Type> candidates)
    {
        // Set before any offer is created: CreateOffer adds through Offers, which would start
        // another initialisation while the field is null.
        offers_list = [];
        foreach (var type in candidates.Where(each => each.IsDefined(typeof(InitializeSceneOfferAttribute))))
            Channel.Try(() => CreateOffer(type), "create offer");
        SortOffers();
        Channel.Log($"Initialize Scene Offers count: {offers_list.Count}");
    }

    private static void CreateOffer(Type type)
    {
        // The last flag lets a constructor's own exception reach the log, without a
        // TargetInvocationException around it.
        const BindingFlags flags =
            BindingFlags.Public | BindingFlags.Instance | BindingFlags.DoNotWrapExceptions;
        if (Activator.CreateInstance(type, flags, null, null, null) is not ISceneOffer offer)
            Channel.Error($"Offer {type.FullName} are not ISceneOffer");
        else if (!offer.IsEmpty())
            Offers.Add(offer);
    }

    /// <summary>
    /// The sort is stable, so equal priorities keep their order; a priority that throws counts as
    /// 0.
    /// </summary>
    private static void SortOffers() =>
        offers_list = offers_list?.OrderBy(offer => Ask(() => offer.priority, OfferSource)).ToList();

    private static string? SceneOf(ISceneOffer offer) => Ask(offer.OfferScene, OfferSource);

    private static void LogOffer(ISceneOffer offer, string message)
    {
        if (Channel.IsEnabled())
            Channel.Log($"{message}{offer.GetType().Name}:{SceneOf(offer)}");
    }
}
