/// <summary>While enabled, shows every <see cref="TutorRemoteConrollable"/> of an id.</summary>
public sealed class TutorRemoteControll : Component
{
    public string remoteId = "";

    protected override void OnEnable() => TutorRemoteConrollable.AddActivator(remoteId, this);

    protected override void OnDisable() => TutorRemoteConrollable.RemoveActivator(remoteId, this);
}
