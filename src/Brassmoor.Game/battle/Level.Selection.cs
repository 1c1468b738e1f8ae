/*
 * Keeps one choice, a cannon or an enemy, in step with the markers and the info strip. Taps set
 * selectedCannon or unitInfoEnemy; UpdateUnitInfo compares that choice with described and, on a
 * change, starts hiding the strip. When the hiding ends, onHideUnitInfoPanel writes whichever unit
 * is chosen by then and shows the strip again, or switches it off if there is none.
 */
namespace Brassmoor.Game;

// The cannon or enemy that the player has tapped, its markers, and the strip that describes it.
public sealed partial class Level
{
    static readonly Vector2 SelectFrameSize = new(39, 16);

    [Wired] public UnitInfoPanel unitInfoPanel = null!;
    [Wired] public Sprite cannonDistanceLeft = null!, cannonDistanceRight = null!, mcEnemySelect = null!;
    public Cannon? selectedCannon;
    public Enemy? unitInfoEnemy;

    /// <summary>1 while the strip shows a unit, 0 while it hides or changes to another.</summary>
    public int unitInfoPanelState;

    (Component? Unit, int Row) described;
    Readout enemyHealthShown;

    /// <summary>
    /// Null once the enemy is dead or destroyed, so the strip and the frame go without
    /// unitInfoEnemy being cleared.
    /// </summary>
    Enemy? ChosenEnemy => unitInfoEnemy.Exists() && unitInfoEnemy.alive ? unitInfoEnemy : null;

    public void selectCannon(Cannon cannon)
    {
        if (tower.isEyeActive() || cannon == selectedCannon) return;
        DeselectCannon();
        selectedCannon = cannon;
        cannon.cannonSelect.Node.Active = true;
    }

    void DeselectCannon()
    {
        if (selectedCannon.Exists()) selectedCannon.cannonSelect.Node.Active = false;
        selectedCannon = null;
    }

    /// <summary>
    /// A tap that meets no living enemy stores null, which drops the earlier choice.
    /// </summary>
    void showEnemyInfo()
    {
        if (tower.isEyeActive()) return;
        var point = scaleContainer.ToLocal(MousePos.pos);
        unitInfoEnemy = enemies.Find(enemy => enemy.alive && enemy.collisionToRadius(point.X, point.Y, 0, true));
    }

    void updateSelectCannon()
    {
        // A tap whose ray hits nothing leaves the cannon selected; a hit on something other than a
        // cannon drops it.
        var isTapElsewhere = Input.WentUp() && Require<Camera>().Raycast(Input.Pointer) is { } hit && hit.Get<Cannon>() is null;
        if (isTapElsewhere || !selectedCannon.Exists()) DeselectCannon();

        cannonDistanceLeft.Node.Active = cannonDistanceRight.Node.Active = selectedCannon is not null;
        if (selectedCannon is null) return;
        cannonDistanceRight.Node.X = 1.5f * Cannon.WIDTH + selectedCannon.distance;
        cannonDistanceLeft.Node.X = -cannonDistanceRight.Node.X;
    }

    void UpdateUnitInfo()
    {
        // A selected cannon outranks the enemy. Pairing it with upgradeInd makes an upgrade of the
        // same cannon count as a change.
        var enemy = selectedCannon is null ? ChosenEnemy : null;
        (Component?, int) wanted = selectedCannon is null ? (enemy, 0) : (selectedCannon, selectedCannon.upgradeInd);
        if (wanted != described)
        {
            described = wanted;
            hideAndShowUnitInfo();
        }

        mcEnemySelect.Node.Active = enemy is not null;
        if (enemy is null) return;
        mcEnemySelect.At(enemy.levelX + enemy.selectRct.X, enemy.levelY + enemy.selectRct.Y, enemy.Node.Z + .001f);
        // An enemy with a 78 by 32 selectRct gets a scale of 2 both ways.
        mcEnemySelect.Scale = enemy.selectRct.Size / SelectFrameSize;
        if (unitInfoPanelState == 1) ShowEnemyHealth(enemy);
    }

    void hideAndShowUnitInfo()
    {
        unitInfoPanelState = 0;
        unitInfoPanel.Node.Active = true;
        unitInfoPanel.hideSmooth(onHideUnitInfoPanel);
    }

    void onHideUnitInfoPanel()
    {
        if (selectedCannon.Exists())
        {
            CannonInfo.writeCannonInfo(selectedCannon.type, selectedCannon.upgradeInd, unitInfoPanel, false);
        }
        else if (ChosenEnemy is { } enemy)
        {
            EnemiesInfo.writeUnitInfo(enemy.enemyType, enemy, unitInfoPanel, false);
            // Forgets the last enemy's number; otherwise an enemy with equal health left could
            // keep the other's maximum on the strip.
            enemyHealthShown = default;
            ShowEnemyHealth(enemy);
        }
        else
        {
            unitInfoPanel.Node.Active = false;
            return;
        }
        unitInfoPanel.calcWidth();
        unitInfoPanel.showSmooth();
        unitInfoPanelState = 1;
    }

    void ShowEnemyHealth(Enemy enemy)
    {
        // Rounded up so that the last fraction of a point still shows: 0.3 gives 1, not 0.
        var left = (int)MathF.Ceiling(enemy.health);
        if (enemyHealthShown.Changes(left)) unitInfoPanel.txt1.Value = $"{left}/{(int)enemy.maxHealth}";
    }
}
