/// <summary>A pooled wagon, hung into a train's slots for one run.</summary>
public sealed class Vagon : Component
{
    /// <summary>Where free wagons wait, out of every camera's sight.</summary>
    public static readonly Vector3 ParkingPosition = new(-10000, 0, -10000);

    public VagonType currentVagonType;
    public int specialType;

    /// <summary>Hung on a train.</summary>
    public bool isBusyNow;

    /// <summary>The gap before this wagon, along the train's local z: negative, as wagons trail behind.</summary>
    public float deltaStepZ;
    public bool hasProductOrAnimals;

    /// <summary>Cargo or animal variants, one shown at a time.</summary>
    public List<SceneObject> animalsGroup = [];

    /// <summary>The child "LastVagonBorder", the wagon's rear edge.</summary>
    public Transform? LastVagonBorder;

    /// <summary>The pool's holder, "FreeVagons".</summary>
    public Transform? freeVagonHolder;

    public enum VagonType
    {
        SpecialVagon = 0,
        StandartGruzovoyVagon = 1,
    }

    /// <summary>Back to the pool's holder and parking place.</summary>
    public void SetMeFree()
    {
        isBusyNow = false;
        Object.MoveUnder(freeVagonHolder?.Object.OrNull());
        Transform.Position = ParkingPosition;
    }

    protected override void OnCreated() => LastVagonBorder = Object.FindChild("LastVagonBorder")?.Transform;

    protected override void OnEnabled()
    {
        if (!hasProductOrAnimals || animalsGroup.Count == 0)
            return;
        var shown = Dice.Cosmetic.Pick(animalsGroup);
        foreach (var load in animalsGroup)
        {
            if (load.Exists())
                load.Active = load == shown;
        }
    }
}
