namespace Sondral.Client;

// TODO(#5): write the keyed text and font into the label on start.
public class LocalizeText : Behaviour
{
    public string textKey = "";
    public string fontKey = "";
}
