namespace Sondral.Client;

/// <summary>Lines up one of each template for a <see cref="SpeedTest"/>.</summary>
public sealed class SpeedTestSetup : Behaviour
{
    public List<Template> templates = [];
    public float characterDistance = 2;

    protected override void OnStart()
    {
        foreach (var (i, template) in templates.Index())
            template.Create(new Vector3(i * characterDistance, 0, 0), Quaternion.Identity, Object).Add<SpeedTest>();
    }
}
