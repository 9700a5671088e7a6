namespace Sondral.Client;

/// <summary>The icon over a defence: it counts a job down, then holds the finishing step until the player clicks.</summary>
public sealed class JobIcon
{
    private readonly BuildingIconsUI layer;
    private readonly SceneObject owner;
    private Action? pendingAction;

    public JobIcon(AreaManager area, SceneObject owner, Template template, float yPadding, Action onClick)
    {
        (layer, this.owner) = (area.MainAreaUiManager.IconsUI, owner);
        View = layer.RegisterIcon(owner, template, yPadding, AreaManager.Areas.wave);
        View.SetImageOnClick(onClick);
    }

    public IconContainerUI View { get; }

    public void StartTimer(JobKind kind, float seconds, Action onOver)
    {
        if (kind == JobKind.Construction)
            View.StartBuildAnimation();
        else
            View.StartUpgradeAnimation();
        View.StartTimer(seconds, onOver);
    }

    public void ShowActionIcon(Action finish)
    {
        pendingAction = finish;
        View.StopTimer();
        View.ShowHighlight();
        View.ShowIcon();
        View.AnimateIconReady();
    }

    /// <summary>Runs the finishing step. False if none was waiting.</summary>
    public bool RunPendingAction()
    {
        if (pendingAction is not { } finish)
            return false;
        pendingAction = null;
        finish();
        View.HideWithAnimation();
        return true;
    }

    /// <summary>Tells the scene's listeners of a finished job, at the icon's place.</summary>
    public void Announce(Deed userEvent) => EventManager.Instance.RaiseUserEvent(userEvent, View.Object.Position);

    public void Clear()
    {
        pendingAction = null;
        View.StopTimer();
        View.HideIcon();
    }

    public void Unregister() => layer.OrNull()?.UnregisterIcon(owner);
}
