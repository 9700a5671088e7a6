namespace Sondral;

public delegate void ActionCallback();
