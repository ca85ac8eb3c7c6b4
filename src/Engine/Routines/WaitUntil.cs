namespace Pralix.Engine;

/// <summary>Yielded from a routine: resume on the first later frame on which the condition holds.</summary>
public sealed class WaitUntil
{
    public WaitUntil(Func<bool> condition) => Condition = condition ?? throw new ArgumentNullException(nameof(condition));

    /// <summary>Checked once per frame, after the updates.</summary>
    public Func<bool> Condition { get; }
}
