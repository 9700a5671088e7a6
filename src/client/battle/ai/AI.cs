namespace Sondral.Client;

/// <summary>The behaviour graph of one kind of unit. Graphs are shared: all that differs by unit is in its controller.</summary>
public sealed record AI(State defaultState, StateMapping[] stateMappings);

public sealed record StateMapping(State state, RuleSet ruleSet);
