/*
 * Feeds presses, moves and releases to a Swiper and checks the events it raises and the flags it
 * shows while a drag is held.
 */
using MainMapLevels;

namespace Ferrovane.Tests.Shop;

/// <summary>The swipe detector alone on an empty stage.</summary>
public class SwiperTests : EngineTest
{
    private static readonly Vector2 Start = new(400, 300);
    private readonly List<string> raised = [];
    private readonly Swiper swiper;

    public SwiperTests()
    {
        swiper = new SceneObject("Swiper").Add<Swiper>();
        // The events are static and these handlers stay attached; that works because each fresh
        // test has its own statics.
        Swiper.Swipe_Left += value => raised.Add($"left {value}");
        Swiper.Swipe_Right += value => raised.Add($"right {value}");
    }

    /// <summary>
    /// The whole length counts, not X alone: -100, 80 is about 128 long and swipes, while -124, 0
    /// does not. The larger axis then decides, so upright drags raise nothing.
    /// </summary>
    [FreshTheory]
    [InlineData(-130, 0, "left True")]
    [InlineData(130, 0, "right False")]
    [InlineData(-124, 0, "")]
    [InlineData(-100, 80, "left True")]
    [InlineData(0, 130, "")]
    [InlineData(40, -200, "")]
    public void ASidewaysDragBeyondTheLengthRaisesOneSwipe(float x, float y, string expected)
    {
        Assert.Same(swiper, Swiper.Instance);
        // Holding still for 0.3 s before release shows that a held drag does not raise its event
        // again.
        Drag(Start, Start + new Vector2(x, y), frames: 12, restSeconds: 0.3f);
        Assert.Equal(expected, string.Join(", ", raised));
    }

    /// <summary>An upright drag sets its flag every frame while it is held, and is never reset by it.</summary>
    [FreshFact]
    public void AnUprightDragSetsItsFlagEachFrameWithoutAnEvent()
    {
        InputQueue.Press(Start);
        RunFrames();
        Assert.True(swiper.Tap);
        RunFrames();
        // Tap lasts only for the frame that sees the press.
        Assert.False(swiper.Tap);
        InputQueue.Move(Start + new Vector2(10, -130));
        for (int frame = 0; frame < 5; frame++)
        {
            RunFrames();
            Assert.Equal((true, false), (swiper.SwipeDown, swiper.SwipeUp));
            Near.Equal(new Vector2(10, -130), swiper.SwipeDelta);
        }
        InputQueue.Release(Start + new Vector2(10, -130));
        RunFrames();
        Assert.Equal((false, Vector2.Zero), (swiper.SwipeDown, swiper.SwipeDelta));
        Assert.Empty(raised);
    }
}
