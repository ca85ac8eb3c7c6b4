namespace Pralix.Engine.Animation;

/// <summary>One key of an <see cref="AnimationCurve"/>: the value the curve takes at a time.</summary>
public readonly record struct Keyframe(float time, float value);
