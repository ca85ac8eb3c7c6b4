namespace Pralix.Match;

/// <summary>One wired transition of the match machine: in state <see cref="From"/>, <see cref="Transition"/> leads to <see cref="To"/>.</summary>
public readonly record struct MatchTransitionRow(StateID From, Transition Transition, StateID To);
