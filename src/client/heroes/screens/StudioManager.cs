namespace Sondral.Client;

// TODO(#10)
public sealed class StudioManager : Behaviour;
