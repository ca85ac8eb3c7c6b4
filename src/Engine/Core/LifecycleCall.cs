namespace Pralix.Engine;

/// <summary>The lifecycle callbacks the world raises on behaviours.</summary>
internal enum LifecycleCall
{
    Awake,
    OnEnable,
    Start,
    OnDisable,
    OnDestroy,
}
