namespace Kestrow.Moldara.Actors;

/// <summary>How fast something moves, smoothed by a critically damped spring, for driving a walk animation.</summary>
public struct SmoothedSpeed(Vector3 startPosition)
{
    private const float SmoothTime = 0.05f;
    private const float Stiffness = 2 / SmoothTime;

    private Vector3 _lastPosition = startPosition;
    private float _velocity;
    private float _currentVelocity;

    /// <summary>Takes this frame's position and returns the smoothed speed, times the multiplier.</summary>
    public float Update(Vector3 position, float multiplier, float deltaTime)
    {
        // No time passes behind an advertisement, and dividing by it would spoil the value for good.
        if (deltaTime <= 0) return _velocity;

        var target = multiplier * Vector3.Distance(position, _lastPosition) / deltaTime;
        var gap = _velocity - target;
        var pull = (_currentVelocity + Stiffness * gap) * deltaTime;
        var decay = MathF.Exp(-Stiffness * deltaTime);
        _currentVelocity = (_currentVelocity - Stiffness * pull) * decay;
        _velocity = MathF.Max(0, target + (gap + pull) * decay);
        _lastPosition = position;
        return _velocity;
    }
}
