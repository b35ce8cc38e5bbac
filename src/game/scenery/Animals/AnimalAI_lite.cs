/*
 * Drives the animal through flags shared by a timed routine and the frame update. Wander draws
 * random durations and switches the flags on and off; OnFrame reads them each frame to move, turn
 * and animate, and starts a new Wander once isWandering is false. OnEntered can set sleep or
 * eating at any moment, and Wander clears them again after a timed rest. While either is set,
 * Settle cancels whatever movement Wander has switched on.
 */
using System.Collections;
using Ferrovane.Engine.Animation;
using Ferrovane.Engine.Physics;

/// <summary>
/// An animal that wanders near where it began: it pauses, sits, walks with a turn now and then, and steers away
/// from what stands before it. In an area tagged for sleeping or eating it lies down or grazes for a while.
/// </summary>
public sealed class AnimalAI_lite : Component, ITriggerListener
{
    public const string SleepTag = "SleepTr";
    public const string EatTag = "EatTr";

    public const string IdleFlag = "IsIdle";
    public const string WalkFlag = "IsWalk";
    public const string SitFlag = "IsSit";
    public const string SleepFlag = "IsSleep";
    public const string EatFlag = "IsEat";

    private const float ObstacleProbeRadius = 1;

    private static readonly string[] Flags = [IdleFlag, WalkFlag, SitFlag, SleepFlag, EatFlag];

    public float moveSpeed = 2;

    /// <summary>Degrees per second.</summary>
    public float rotSpeed = 100;
    public float obstacleRange = 5;
    public float wanderRange = 10;
    public int waitMin = 1;
    public int waitMax = 2;
    public int walkMin = 1;
    public int walkMax = 2;
    public int sitMin = 1;
    public int sitMax = 2;
    public int sleepMin = 1;
    public int sleepMax = 2;
    public int eatTime = 2;

    public bool isWandering;
    public bool isRotateLeft;
    public bool isRotateRight;
    public bool isWalking;
    public bool Sit;
    public bool WalkRotate;
    public bool sleep;
    public bool eating;

    public Animator? anim;
    public Vector3 startpos;

    private string? shownFlag;

    /// <summary>The flag that the animator was last given.</summary>
    public string? ShownFlag => shownFlag;

    /// <summary>
    /// Leaving the area has no handler: the rest ends by Wander's timer, not by the animal's
    /// position.
    /// </summary>
    public void OnEntered(Collider other)
    {
        if (other.Object.Tag == SleepTag)
        {
            isWalking = false;
            sleep = true;
        }
        else if (other.Object.Tag == EatTag)
        {
            isWalking = false;
            eating = true;
        }
    }

    protected override void OnCreated()
    {
        // The centre of the wander range, measured from wherever the animal stands at creation.
        startpos = Transform.Position;
        anim ??= Object.FindBelow<Animator>(includeInactive: true);
    }

    protected override void OnFrame()
    {
        if (!isWandering)
            Run(Wander());
        // Height is ignored, so a slope does not count as distance. Beyond wanderRange the heading
        // is set straight towards home every frame, before the turns below are added.
        var home = startpos - Transform.Position;
        if ((home with { Y = 0 }).Length() > wanderRange)
            Transform.Rotation = Rotations.FromDegrees(Livestock.Facing(home));
        if (isRotateRight)
            Turn(rotSpeed * Clock.Delta);
        if (isRotateLeft)
            Turn(-rotSpeed * Clock.Delta);
        // Turns 100 to 200 degrees per second while something is ahead, so 2 to 4 degrees in a
        // frame of 0.02 seconds.
        if (SeesObstacle())
            Turn(Dice.Cosmetic.Between(100f, 200f) * Clock.Delta);

        // Later calls to Show override earlier ones in the same frame: sleeping beats sitting, and
        // eating beats sleeping.
        if (!eating && !isRotateLeft && !isRotateRight && !isWalking && !Sit && !sleep)
            Show(IdleFlag);
        else if (Sit && !isWalking)
            Show(SitFlag);
        if (sleep)
            Settle(SleepFlag);
        if (eating)
            Settle(EatFlag);
        if (isWalking && !sleep)
        {
            Transform.Position += Transform.Forward * moveSpeed * Clock.Delta;
            Show(WalkFlag);
        }
        if (WalkRotate)
            Turn(rotSpeed * Clock.Delta);
    }

    private IEnumerator Wander()
    {
        // Only seen, so its chances leave the traffic's alone.
        var dice = Dice.Cosmetic;
        float rotTime = dice.Between(0.1f, 0.5f);
        bool toTheRight = dice.Between(0, 2) == 0;
        float rotateWait = dice.Between((float)waitMin, waitMax);
        float walkWait = dice.Between((float)walkMin, walkMax);
        float sitWait = dice.Between((float)sitMin, sitMax);
        float walkRotTime = dice.Between(0.2f, 1.5f);
        // The upper bound is kept at least one above sleepMin, so the range is not empty: 3 and 2
        // give the bounds 3 and 4.
        int sleepTime = dice.Between(sleepMin, Math.Max(sleepMin + 1, sleepMax));
        isWandering = true;

        if (rotateWait > 1)
        {
            Sit = true;
            yield return Wait.Seconds(sitWait);
            Sit = false;
        }
        // Sleep is cleared only here. An animal that enters the area in mid-walk therefore lies
        // still through the rest of this round and the next round's sitting, and then for
        // sleepTime as well.
        if (sleep)
        {
            isWalking = false;
            yield return Wait.Seconds(sleepTime);
            sleep = false;
        }
        if (eating)
        {
            isWalking = false;
            yield return Wait.Seconds(eatTime);
            eating = false;
        }
        yield return Wait.Seconds(rotateWait);
        yield return Wait.Seconds(walkWait);
        isWalking = true;
        yield return Wait.Seconds(walkWait);
        // Only long walks turn midway; the default walkMin and walkMax of 1 and 2 do not reach 3.
        if (walkWait >= 3)
        {
            WalkRotate = true;
            SetSide(toTheRight, true);
            yield return Wait.Seconds(walkRotTime);
            WalkRotate = false;
            SetSide(toTheRight, false);
        }
        yield return Wait.Seconds(walkWait);
        isWalking = false;
        // Turns on the spot for 0.1 to 0.5 seconds, 10 to 50 degrees at the default rotSpeed, so
        // the next round sets off on another heading.
        SetSide(toTheRight, true);
        yield return Wait.Seconds(rotTime);
        SetSide(toTheRight, false);
        // Lets OnFrame start the next round; until then no second Wander runs beside this one.
        isWandering = false;
    }

    /// <summary>Anything ahead within reach, seen by a ball rolled forward at the height of its reach above the feet.</summary>
    private bool SeesObstacle()
    {
        // Raised by the radius plus 0.2, so the ball's underside clears level ground instead of
        // reporting it as an obstacle.
        var from = Transform.Position + Vector3.UnitY * (ObstacleProbeRadius + 0.2f);
        return Casts.Sphere(new(from, Transform.Forward), ObstacleProbeRadius, obstacleRange, out _);
    }

    private void Settle(string flag)
    {
        // Repeated every frame of a rest, because Wander keeps running and may set these flags
        // again.
        WalkRotate = isWalking = isRotateLeft = isRotateRight = false;
        Show(flag);
    }

    private void SetSide(bool right, bool on)
    {
        if (right)
            isRotateRight = on;
        else
            isRotateLeft = on;
    }

    private void Turn(float degrees) => Transform.LocalRotation *= Rotations.About(Vector3.UnitY, degrees);

    /// <summary>One flag on and the others off.</summary>
    private void Show(string flag)
    {
        // Recorded before the animator check, so ShownFlag is right even without an animator.
        shownFlag = flag;
        if (anim.IsMissing())
            return;
        foreach (string each in Flags)
            anim.Set(each, each == flag);
    }
}
