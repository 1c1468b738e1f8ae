namespace Brassmoor.Playtest;

// Buying and upgrading: whatever shortens the work ahead most for its price.
public sealed partial class CarefulDefender
{
    /// <summary>How much harm it accepts for taking a cannon out of the line to upgrade it.</summary>
    const float AbsenceHarm = 25;

    /// <summary>A cannon above the third storey cannot reach what stands at the tower's foot, and a full tower is hard to rearrange.</summary>
    const float UpstairsWorth = .6f;

    const int CannonsDownstairs = 6;

    /// <param name="Cannon">The one to upgrade; none for a new one.</param>
    sealed record Purchase(Mark Mark, Cannon? Cannon);

    bool Spend()
    {
        if (BestPurchase() is not var (mark, cannon) || mark.Price > Level.money) return false;
        if (cannon is null) return Buy(OfferOf(mark.Kind));
        if (!IsAtRest(cannon) || cannon.cell == Lift || !IsWayClear(cannon, Lift)) return false;
        if (CostWith((cannon, Lift)) - CostWith() > AbsenceHarm) return false;
        Drag(cannon, Lift);
        return true;
    }

    bool UpgradeInLift()
    {
        var menu = Level.bottomMenuUpgr;
        if (Tower.getPodvalCannon() is not { } cannon) return false;
        if (!IsAtRest(cannon) || BestPurchase() is not { } best || best.Cannon != cannon || best.Mark.Price > Level.money) return false;
        var button = best.Mark.Row is CannonRow.ThreeB or CannonRow.FourB ? menu.btUpgrade2 : menu.btUpgrade1;
        if (menu.state != BottomUpgradeMenu.OPEN || !button.AcceptsClicks) return false;
        if (menu.Node.IsTweening()) Hands.Rest();
        else Hands.Tap(button);
        return true;
    }

    // Before the first wave there is nothing to save up from.
    Purchase? BestPurchase()
    {
        var marks = Tower.cannons.ConvertAll(Mark.Of);
        var labour = outlook.Labour(marks);
        return Purchases().Where(each => Level.levelManager.gameStarted || each.Mark.Price <= Level.money).MaxBy(each =>
        {
            var after = Tower.cannons.Where(cannon => cannon != each.Cannon).Select(Mark.Of).Append(each.Mark).ToList();
            var worth = each.Cannon is null ? (marks.Count < CannonsDownstairs ? 1 : UpstairsWorth) : each.Cannon.isPodval ? 1.2f : 1;
            var shortfall = Math.Max(0, each.Mark.Price - Level.money);
            return worth * (labour / outlook.Labour(after) - 1) / (each.Mark.Price + shortfall / 2f);
        });
    }

    IEnumerable<Purchase> Purchases()
    {
        for (var kind = Cannon.MachineGun; kind <= Cannon.LightningGun && HasRoom; kind++)
            if (IsOnSale(kind))
                yield return new(new(kind, CannonRow.One), null);
        foreach (var cannon in Tower.cannons.OrderBy(cannon => cannon.curEnemy.Exists()).ThenBy(cannon => cannon.row))
            foreach (var mark in Mark.Of(cannon).Next.Where(IsResearched))
                yield return new(mark, cannon);
    }

    bool IsOnSale(int kind) => kind switch
    {
        Cannon.MachineGun => !Level.isChallenge || LevelChallengeSettings.machinegun,
        Cannon.HeavyGun => Level.isChallenge ? LevelChallengeSettings.heavygun : Level.levelIndex >= BottomMenu.HeavyGunLevel,
        Cannon.SawLauncher => Level.isChallenge ? LevelChallengeSettings.saws : Level.levelIndex >= BottomMenu.SawsLevel,
        _ => Level.isChallenge ? LevelChallengeSettings.lightning : Level.levelIndex >= BottomMenu.LightningLevel,
    };

    bool IsResearched(Mark mark)
    {
        var (rules, code) = (Level.levelManager, CannonInfo.CodeOf(mark.Kind, mark.Row));
        if (!Level.isChallenge) return Saves.curSaves.BoughtUpgrades(code[..1]).Contains(code[1..]);
        return CannonRow.Depth(mark.Row) < (mark.Row is CannonRow.ThreeB or CannonRow.FourB ? rules.maxUpgradeIndex2 : rules.maxUpgradeIndex1);
    }

    BuyButton OfferOf(int kind) => kind switch
    {
        Cannon.MachineGun => Level.bottomMenu.btMachineGun,
        Cannon.HeavyGun => Level.bottomMenu.btHeavyGun,
        Cannon.SawLauncher => Level.bottomMenu.btSaws,
        _ => Level.bottomMenu.btLightning,
    };
}
