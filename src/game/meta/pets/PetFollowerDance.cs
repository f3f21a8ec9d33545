namespace Corvel.Game;

/// <summary>Walks a pet in the UI the way it faces, and turns it a little after its target has turned.</summary>
public sealed class PetFollowerDance : Component
{
    // Canvas units a second.
    public const float Speed = 100;
    public const float LeftwardSpeed = 180;

    public RigView? skeleton;
    public required Transform target;

    /// <summary>Seconds between noticing that the target has turned and turning too.</summary>
    public float idleTime;

    private bool _flagChangeDirection;
    private float _currentTime;

    private bool FacesRight => Transform.LocalScale.X > 0;

    public void ChangeDirection() => _flagChangeDirection = true;

    protected override void OnFrame()
    {
        if (!_flagChangeDirection)
        {
            _flagChangeDirection = target.LocalScale.X * Transform.LocalScale.X < 0;
            Walk(FacesRight ? Speed : -LeftwardSpeed);
        }
        else if (_currentTime < idleTime)
        {
            _currentTime += Clock.DeltaTime;
            Walk(FacesRight ? -Speed : Speed);
        }
        else
        {
            (_flagChangeDirection, _currentTime) = (false, 0);
            Transform.LocalScale = Transform.LocalScale with { X = Math.Abs(Transform.LocalScale.X) * (target.LocalScale.X > 0 ? 1 : -1) };
        }
    }

    private void Walk(float velocity) => Transform.LocalPosition += new Vector2(velocity * Clock.DeltaTime, 0);
}
