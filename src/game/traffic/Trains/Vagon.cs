/// <summary>A pooled wagon, hung into a train's slots for one run.</summary>
public sealed class Vagon : Component
{
    public VagonType currentVagonType;
    public int specialType;

    /// <summary>Hung on a train.</summary>
    public bool isBusyNow;

    /// <summary>The gap before this wagon, along the train's local z.</summary>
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

    public void SetMeFree() => throw new NotImplementedException();
}
