namespace Sondral.Client;

// TODO(#7)
public sealed class WalkerManager : Behaviour;
