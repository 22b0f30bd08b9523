namespace Engine;

/// <summary>The way a list keeps moving after a fling or a turn of the wheel: fast at first, then dying away.</summary>
internal sealed class Glide
{
    // Rates of decay, per second.
    private const float FlingFriction = 3.5f;
    private const float WheelFriction = 18;
    private const float Forgetting = 25;

    // In units a second. Below this a list looks still, so a press on it is meant as a tap.
    private const float SlowSpeed = 80;

    private float speed;
    private float friction;
    private float draggedThisFrame;
    private bool held;

    public bool IsActive => held || speed != 0;

    /// <summary>True if that caught a fling.</summary>
    public bool Stop()
    {
        var caught = friction == FlingFriction && Math.Abs(speed) > SlowSpeed;
        (speed, draggedThisFrame, held) = (0, 0, false);
        return caught;
    }

    /// <summary>Learns the speed of the hand that drags.</summary>
    public void Follow(float distance) => (held, draggedThisFrame) = (true, draggedThisFrame + distance);

    public void Release()
    {
        if (!held) return;
        (held, friction) = (false, FlingFriction);
        if (Math.Abs(speed) < SlowSpeed) speed = 0;
    }

    /// <summary>Adds a distance to what is still to go of earlier nudges.</summary>
    public void Nudge(float distance)
    {
        if (held) return;
        speed = (friction == WheelFriction ? speed : 0) + distance * WheelFriction;
        friction = WheelFriction;
    }

    /// <summary>The distance covered in a frame.</summary>
    public float Advance(float seconds)
    {
        if (seconds <= 0) return 0;
        if (held)
        {
            speed = float.Lerp(draggedThisFrame / seconds, speed, MathF.Exp(-Forgetting * seconds));
            draggedThisFrame = 0;
            return 0;
        }

        var before = speed;
        speed *= MathF.Exp(-friction * seconds);
        var lessThanAUnitToGo = Math.Abs(speed) < friction;
        if (lessThanAUnitToGo) speed = 0;
        return (before - speed) / friction;
    }
}
