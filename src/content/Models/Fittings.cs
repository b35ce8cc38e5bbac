using Ferrovane.Content.Modelling;
using static Ferrovane.Content.Modelling.Shapes;

namespace Ferrovane.Content.Models;

/// <summary>Small parts that many models share.</summary>
public static class Fittings
{
    /// <summary>Makes it a window, with the sky showing towards its top.</summary>
    public static Shape Glazed(this Shape pane) =>
        pane.Paint(Paints.DarkGlass, Paints.SkyInGlass).In(Finishes.Glass);

    /// <summary>A round lamp in a steel rim, shining along z.</summary>
    public static Shape RoundLamp(double radius, Color light) =>
        Group(
                Cylinder(radius, 0.2).At(y: -0.14).Paint(Paints.Steel),
                Lathe([(radius * 0.8, 0.05), (radius * 0.5, 0.11)]).Paint(light).In(Finishes.Lamp)
            )
            .Turn(x: 90);
}
