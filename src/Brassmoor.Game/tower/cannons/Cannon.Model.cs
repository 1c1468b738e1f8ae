namespace Brassmoor.Game;

// The turret model of the current row, and the signs that stand round it.
public abstract partial class Cannon
{
    const float SlideTime = .3f, BaseReach = 28, SignInset = 18, PulsesASecond = 2;

    public Node mcCannon = null!;

    /// <summary>The turret's clip. Its frame events drive the firing cycle.</summary>
    public MovieClip twr = null!;

    public Node twr_base = null!;
    public Sprite cannonSelect = null!;
    public int prevCol = -1;

    /// <summary>The muzzle and a point behind it on the barrel, and the same two on a second barrel.</summary>
    protected Node bulletPos1 = null!;
    protected Node? bulletPos2, bulletPos21, bulletPos22;

    Node reload_arrow = null!;
    Sprite bar_bullets = null!, bar_bullets_bg = null!;
    Sprite[] upgradeIcons = [];
    float upgrIconsAlpha;
    int upgrIconsAnimDir = 1;

    public virtual Vector3 getBulletPos() => bulletPos1.WorldPosition;

    public virtual Vector3 getBulletPos2() => (bulletPos2 ?? twr.Node).WorldPosition;

    public float getScaleX() => twr.scaleX;

    /// <summary>Sets the cannon up for the column it has come to: which way it faces, how far it reaches and where its signs stand.</summary>
    public void changeCol()
    {
        prevCol = cell.col;
        if (GiveShotBack()) twr.gotoAndStop(readyShootFrame);
        if (state != CannonState.RELOAD) state = CannonState.READY;
        minEnemyX = (1.5f * WIDTH + distance) * (cell.col == LeftColumn ? -1 : 1);

        if (cell.col == Shaft)
        {
            curEnemy = null;
            mcCannon.MoveXTo(WIDTH / 2, SlideTime);
            return;
        }

        // Counted from the cell's middle, since the model may still be sliding there from the other side.
        setMcCannonScaleX(cell.col == RightColumn);
        mcCannon.MoveXTo(WIDTH / 2 + Outward * BaseReach - twr_base.X, SlideTime);
        reload_arrow.X = cell.col == RightColumn ? SignInset : WIDTH - SignInset;
        foreach (var icon in upgradeIcons)
            icon.Node.X = reload_arrow.X;
    }

    public void setMcCannonScaleX(bool toRight)
    {
        if (toRight == twr.scaleX > 0) return;
        Utilites.setScale(twr, -1, 1);
        Utilites.setScale(twr_base, -1, 1);
        twr.Node.Rotation = -twr.Node.Rotation;
        foreach (var point in (ReadOnlySpan<Node?>)[bulletPos1, bulletPos2, bulletPos21, bulletPos22])
            point?.X = -point.X;
    }

    /// <summary>The marks pulse while the next row can be paid for. A pulse that has begun fades out before they hide.</summary>
    public void updateUpgradeIcons()
    {
        var shown = (canNextUpgrade && nextUpgrMinPrice <= level.money) || upgrIconsAlpha > 0;
        if (shown)
        {
            upgrIconsAlpha = MathF.Max(0, upgrIconsAlpha + Time.Delta * PulsesASecond * upgrIconsAnimDir);
            upgrIconsAnimDir = upgrIconsAlpha >= 1 ? -1 : upgrIconsAlpha <= 0 ? 1 : upgrIconsAnimDir;
        }
        for (var i = 0; i < upgradeIcons.Length; i++)
            (upgradeIcons[i].Visible, upgradeIcons[i].Alpha) = (shown && upgradeCount >= i, MathF.Min(1, upgrIconsAlpha));
    }

    public void drawBullets()
    {
        bar_bullets.Scale = new(Math.Clamp(bulletsCounter / (float)bullets, 0, 1), 1);
        bar_bullets.Node.X = bar_bullets_bg.Node.X = cannonSelect.Node.X = mcCannon.X;
    }

    public void showStateInfo() => bar_bullets.Node.Active = bar_bullets_bg.Node.Active = true;

    public void hideStateInfo() => bar_bullets.Node.Active = bar_bullets_bg.Node.Active = false;

    protected void Flash(string tip = "flash") => twr.Node.FindChild(tip)?.Require<CannonTips>().gotoAndPlay(1);

    void FindSigns()
    {
        Sprite Sign(string name) => Node.Child(name).Require<Sprite>();
        (reload_arrow, bar_bullets, bar_bullets_bg) = (Node.Child("reloadArrow"), Sign("bar ammo"), Sign("bar ammo bg"));
        upgradeIcons = [Sign("exp_upgr1"), Sign("exp_upgr2"), Sign("exp_upgr3")];
        cannonSelect = Sign("cannon select").Inactive();
    }

    void ReplaceModel()
    {
        var facedRight = true;
        if (mcCannon.Exists())
        {
            facedRight = twr.scaleX > 0;
            twr.onEnterFrame -= UpdateCannon;
            mcCannon.Destroy();
        }

        var template = level.rastFactory.getInstCannon(upgradeName) ?? throw new ContentException($"There is no model \"{upgradeName}\"");
        Node.Add(mcCannon = World.Instantiate(template).At(WIDTH / 2, -32, -1));
        mcCannon.Child("bg").Active = false;
        (twr, twr_base) = (mcCannon.Child("turr").Require<MovieClip>(), mcCannon.Child("floor"));
        twr.initialize();
        twr.onEnterFrame += UpdateCannon;
        Utilites.roundPosition(twr);
        Utilites.roundPosition(twr_base);
        (bulletPos1, bulletPos2) = (twr.Node.Child("bullet pos"), twr.Node.FindChild("bullet pos 2"));
        (bulletPos21, bulletPos22) = (twr.Node.FindChild("bullet pos 21"), twr.Node.FindChild("bullet pos 22"));
        setMcCannonScaleX(facedRight);
    }
}
