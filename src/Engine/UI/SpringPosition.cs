using System.Numerics;

namespace Pralix.Engine.UI;

/// <summary>
/// Pulls its object's local position towards <see cref="target"/>, faster the higher <see cref="strength"/>,
/// and stops (exactly on the target) when it is close. Like the tweens it runs on unscaled time by default.
/// </summary>
public sealed class SpringPosition : Behaviour, IUpdatable
{
    /// <summary>Closer than this (UI units) the spring snaps to the target and stops.</summary>
    public const float SnapDistance = 0.01f;

    public Vector3 target;

    /// <summary>The fraction of the distance left after one second is e^-strength.</summary>
    public float strength = 10f;

    public bool ignoreTimeScale = true;

    /// <summary>Run when the spring reaches its target.</summary>
    public List<Action> onFinished = new();

    /// <summary>Starts a spring on <paramref name="go"/> towards <paramref name="position"/>.</summary>
    public static SpringPosition Begin(GameObject go, Vector3 position, float strength)
    {
        SpringPosition spring = go.GetComponent<SpringPosition>() ?? go.AddComponent<SpringPosition>();
        spring.target = position;
        spring.strength = strength;
        spring.enabled = true;
        return spring;
    }

    public void Update()
    {
        float delta = ignoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime;
        Vector3 current = transform.localPosition;
        Vector3 next = Vector3.Lerp(current, target, 1f - MathF.Exp(-strength * delta));
        if (Vector3.Distance(next, target) >= SnapDistance)
        {
            transform.localPosition = next;
            return;
        }

        transform.localPosition = target;
        enabled = false;
        foreach (Action action in onFinished.ToArray())
        {
            action();
        }
    }
}
