namespace Brassmoor.Game.Scenes;

/// <summary>A loop of smoke, fire or sparks on an enemy. It freezes when the enemy does, and goes out when it dies.</summary>
public sealed class BodyEffect : MovieClip
{
    Enemy? owner;

    /// <summary>It belongs to the wreck instead: it starts when the enemy dies, and fades as the wreck does.</summary>
    public bool IsOnWreck { get; set; }

    protected override void OnStart()
    {
        base.OnStart();
        for (var above = Node.Parent; above is not null && owner is null; above = above.Parent)
            owner = above.Get<Enemy>();
    }

    protected override void OnStep()
    {
        if (owner is null) return;
        if (IsOnWreck) (getSp().Visible, getSp().Alpha) = (!owner.alive, Math.Clamp(owner.dieAlpha, 0, 1));
        else if (!owner.alive) Node.Active = false;
        if (owner.IsActing && owner.alive != IsOnWreck) base.OnStep();
    }
}
