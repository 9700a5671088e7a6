namespace Sondral.Client;

// TODO(#8)
public class HeroSquad : Behaviour { }
