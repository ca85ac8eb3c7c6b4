namespace Pralix.Engine.Tests.Core;

/// <summary>A behaviour that writes every callback it gets, as "name.Callback", into its world's journal.</summary>
public sealed class Probe : Behaviour, IFixedUpdatable, IUpdatable, ILateUpdatable
{
    public static List<string> Journal => World.Current.GetState<JournalState>().Entries;

    public Action? OnAwake { get; set; }

    public Action? OnEnabled { get; set; }

    public Action? OnDisabled { get; set; }

    /// <summary>Written in the journal instead of the object's name (to tell two probes on one object apart).</summary>
    public string? Label { get; set; }

    public void FixedUpdate() => Note(nameof(FixedUpdate));

    public void Update() => Note(nameof(Update));

    public void LateUpdate() => Note(nameof(LateUpdate));

    protected internal override void Awake()
    {
        Note(nameof(Awake));
        OnAwake?.Invoke();
    }

    protected internal override void OnEnable()
    {
        Note(nameof(OnEnable));
        OnEnabled?.Invoke();
    }

    protected internal override void Start() => Note(nameof(Start));

    protected internal override void OnDisable()
    {
        Note(nameof(OnDisable));
        OnDisabled?.Invoke();
    }

    protected internal override void OnDestroy() => Note(nameof(OnDestroy));

    private void Note(string callback) => Journal.Add((Label ?? Name) + "." + callback);

    private sealed class JournalState
    {
        public readonly List<string> Entries = new();
    }
}
