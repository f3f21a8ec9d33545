namespace Corvel.Game;

// The two sides that an attacher joins.
public sealed partial class Attacher
{
    /// <summary>Which body an <see cref="Attachment"/> means: its target's own, or that of a rope's first or last node.</summary>
    public enum TargetType
    {
        None,
        Common,
        RopeEnd1,
        RopeEnd2,
    }

    /// <summary>One side of a join.</summary>
    public sealed class Attachment
    {
        public Component? baseTarget;
        public TargetType targetType;

        /// <summary>Where the joint sits, in the target body's space.</summary>
        public Vector2 localOffset;

        /// <summary>Wins the joint from a side of the same type.</summary>
        public bool jointPriority;

        /// <summary>Only for a side that has a body.</summary>
        internal Vector2 WorldPoint => GetTargetBody()!.Transform.ToWorld(localOffset);

        public int GetJointPriorityScore() => (jointPriority ? 1 : 0) + targetType switch
        {
            _ when !baseTarget.Exists() => -1000,
            TargetType.RopeEnd2 => 10000,
            TargetType.RopeEnd1 => 9000,
            TargetType.Common => 8000,
            _ => 0,
        };

        public Body? GetTargetBody() => targetType switch
        {
            TargetType.Common => Target<Body>(),
            TargetType.RopeEnd1 => Target<Rope>()?.GetNodes() is [var first, ..] ? first.rb : null,
            TargetType.RopeEnd2 => Target<Rope>()?.GetNodes() is [.., var last] ? last.rb : null,
            _ => null,
        };

        private T? Target<T>() where T : Component => baseTarget.IfAlive() is { } target ? target as T ?? target.Get<T>() : null;
    }
}
