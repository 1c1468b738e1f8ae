namespace Brassmoor.Playtest;

// Buying, upgrading and selling: whatever shortens the work ahead most for its price.
public sealed partial class CarefulDefender
{
    /// <summary>How much harm it accepts for taking a cannon out of the line to upgrade it.</summary>
    const float AbsenceHarm = 25;

    /// <summary>A cannon above the third storey cannot reach what stands at the tower's foot, and a full tower is hard to rearrange.</summary>
    const float UpstairsWorth = .6f;

    const int CannonsDownstairs = 6;

    static readonly int[] Kinds = [Cannon.MachineGun, Cannon.HeavyGun, Cannon.SawLauncher, Cannon.LightningGun];

    /// <summary>The share of the work that a trade must save, since half of the old cannon's price is lost by it.</summary>
    const float WorthATrade = .06f;

    /// <param name="Cannon">The one to upgrade, or to sell for one of another kind; none for a new one.</param>
    sealed record Purchase(Mark Mark, Cannon? Cannon)
    {
        public bool IsTrade => Cannon is not null && Cannon.type != Mark.Kind;

        public int Outlay => Mark.Price - (IsTrade ? Cannon!.totalMoney / 2 : 0);
    }

    bool Spend()
    {
        if (BestPurchase() is not (var mark, var cannon) best || best.Outlay > Level.money) return false;
        if (cannon is null) return Buy(OfferOf(mark.Kind));
        if (!IsAtRest(cannon) || cannon.cell == Lift || !IsWayClear(cannon, Lift)) return false;
        if (CostWith((cannon, Lift)) - CostWith() > AbsenceHarm) return false;
        Drag(cannon, Lift);
        return true;
    }

    bool DealInLift()
    {
        var menu = Level.bottomMenuUpgr;
        if (Tower.getPodvalCannon() is not { } cannon) return false;
        if (!IsAtRest(cannon) || BestPurchase() is not { } best || best.Cannon != cannon || best.Outlay > Level.money) return false;
        var button = best.IsTrade ? menu.btSell : best.Mark.Row is CannonRow.ThreeB or CannonRow.FourB ? menu.btUpgrade2 : menu.btUpgrade1;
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
        var offers =
            from each in Purchases()
            where Level.levelManager.gameStarted || each.Outlay <= Level.money
            let after = Tower.cannons.Where(cannon => cannon != each.Cannon).Select(Mark.Of).Append(each.Mark).ToList()
            let saving = labour / outlook.Labour(after) - 1 - (each.IsTrade ? WorthATrade : 0)
            where saving > 0
            let worth = each.Cannon is null ? (marks.Count < CannonsDownstairs ? 1 : UpstairsWorth) : each.Cannon.isPodval ? 1.2f : 1
            let shortfall = Math.Max(0, each.Outlay - Level.money)
            orderby worth * saving / (each.Mark.Price + shortfall / 2f) descending
            select each;
        return offers.FirstOrDefault();
    }

    IEnumerable<Purchase> Purchases()
    {
        var onSale = Kinds.Where(IsOnSale).Select(kind => new Mark(kind, CannonRow.One)).ToList();
        var upgrades =
            from cannon in Tower.cannons
            orderby cannon.curEnemy.Exists(), cannon.row
            from mark in Mark.Of(cannon).Next.Where(IsResearched).Concat(onSale.Where(mark => !HasRoom && mark.Kind != cannon.type))
            select new Purchase(mark, cannon);
        return HasRoom ? onSale.Select(mark => new Purchase(mark, null)).Concat(upgrades) : upgrades;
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
