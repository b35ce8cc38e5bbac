using Ferrovane.Content.Level.Themes;
using Ferrovane.Content.Models;
using Ferrovane.Content.SafetyCards;
using Ferrovane.Engine.Graphics;

namespace Ferrovane.Content.Scenery;

/// <summary>A roadside board that the advertising SDK may fill. Until it does, it carries a lesson of its own.</summary>
internal static class AdBoardPiece
{
    public static void Place(SceneryKit kit, SceneObject placed)
    {
        placed.Add(new ModelView(RoadsideBoard.Build(kit.Palette).ToModel()));
        var face = placed.AddChild("Face", RoadsideBoard.FaceCentre);
        var picture = face.Add(new SpriteView(SafetyCard.All[0].Picture) { Size = RoadsideBoard.FaceSize });
        placed.Add(new AdBoard { face = picture });
        // The bridge outlives the scene, so it stands on its own; a level's second one gives way to the first.
        new SceneObject("AdBoards").Add<AdBoardsManager>();
    }
}
