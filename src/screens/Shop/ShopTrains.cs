/// <summary>The shop with its anchors under "TrainPoses", whose copies carry no bonus star.</summary>
public sealed class ShopTrains : ShopController
{
    public override void InitMovePoses()
    {
        if (Stage.FindObject("TrainPoses") is not { } poses)
        {
            Log.Error("The shop has no \"TrainPoses\".");
            return;
        }
        trBefore = poses.FindChild("trBefore")?.Transform;
        trCenter = poses.FindChild("trCenter")?.Transform;
        trAfter = poses.FindChild("trAfter")?.Transform;
    }

    /// <summary>The twins too: a star on one copy only would tell them apart.</summary>
    public override void InitSpecialParams()
    {
        foreach (var copy in list_Items.Concat(list_Items__invert))
            copy.Object.FindBelow<TrainController>(includeInactive: true)?.HideExtraStar();
    }
}
