namespace Brassmoor.Game.Scenes;

/// <summary>A loop of smoke, fire or sparks on an enemy. It freezes when the enemy does, and goes out when it dies.</summary>
public sealed class BodyEffect : MovieClip
{
    Enemy? owner;

    protected override void OnStart()
    {
        base.OnStart();
        for (var above = Node.Parent; above is not null && owner is null; above = above.Parent)
            owner = above.Get<Enemy>();
    }

    protected override void OnStep()
    {
        if (owner is { alive: false }) Node.Active = false;
        else if (owner is { IsActing: true }) base.OnStep();
    }
}
