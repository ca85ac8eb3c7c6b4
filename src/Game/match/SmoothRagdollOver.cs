namespace Pralix.Match;

/// <summary>Called when a blend from the ragdoll back into animation has ended.</summary>
public delegate void SmoothRagdollOver();
