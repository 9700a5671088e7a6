namespace Sondral.Client;

// TODO(#6)
public sealed class Music : Behaviour;
