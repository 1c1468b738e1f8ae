namespace Brassmoor.Game;

/// <summary>The two faces of a button in the challenge pop-up.</summary>
public sealed class ChallengeButton : Component
{
    [Wired] public Text txtUnlock = null!, txtLevel = null!, txtChallenge = null!;
    [Wired] public Node tower = null!, lockIcon = null!;

    public void setLock(bool isLocked)
    {
        txtUnlock.Node.Active = lockIcon.Active = isLocked;
        txtLevel.Node.Active = txtChallenge.Node.Active = tower.Active = !isLocked;
    }
}
