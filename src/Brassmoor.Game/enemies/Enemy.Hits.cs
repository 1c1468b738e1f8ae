namespace Brassmoor.Game;

// Being hit, burning and shock.
public abstract partial class Enemy
{
    public const float fireTime = 5000, shockTime = 5000;
    const float Tick = 1000;

    /// <summary>For each weapon, the percent chance to ignore its hit, and the percentage added to its damage.</summary>
    public readonly Dictionary<string, float> modifers = new()
    {
        ["gunIgnore"] = 0,
        ["heavyIgnore"] = 0,
        ["sawIgnore"] = 0,
        ["lightIgnore"] = 0,
        ["gunAdd"] = 0,
        ["heavyAdd"] = 0,
        ["sawAdd"] = 0,
        ["lightAdd"] = 0,
    };

    public readonly List<MovieClip> shockEffs = [], fireEffs = [];
    public bool isFire, isShock;
    public float shockSlow = .25f, fireDamage = 10, shockDamage = 7, shockKof = 1;
    public float fireTimeCounter, shockTimeCounter;

    /// <summary>A cannon kind as the catalogue names it, with its keys in <see cref="modifers"/>.</summary>
    sealed record Weapon(string Name, string IgnoreKey, string AddKey)
    {
        public static readonly Weapon
            MachineGun = new("machinegun", "gunIgnore", "gunAdd"),
            HeavyGun = new("heavygun", "heavyIgnore", "heavyAdd"),
            Saw = new("saw", "sawIgnore", "sawAdd"),
            Lightning = new("lightning", "lightIgnore", "lightAdd");

        public static Weapon? Of(Bullet bullet) => bullet is BulletEye ? null : bullet.cannon switch
        {
            CannonMachineGun => MachineGun,
            CannonHeavyGun => HeavyGun,
            CannonSawGun => Saw,
            CannonElectroGun => Lightning,
            _ => null,
        };
    }

    /// <returns>False when it is dead already or shrugs the hit off.</returns>
    public bool hit(float damage, Bullet bullet, bool isFireUp, bool isShockUp, bool isCritical, bool isDummy)
    {
        if (!alive) return false;
        var weapon = Weapon.Of(bullet);
        var sawsShocked = weapon == Weapon.Saw && isShock;
        if (!sawsShocked && Ignores(weapon))
        {
            preHealth += damage;
            if (isAir) ShowOverHead("miss", Red);
            return false;
        }
        if (isDummy) return true;

        // The cannon took the plain damage off the predicted health when it fired; only the extras are left to take.
        if (sawsShocked && !isCritical)
        {
            preHealth -= damage;
            damage *= 2;
        }
        var bonus = weapon is null ? 0 : MathF.Floor(damage * modifers[weapon.AddKey] / 100);
        health -= damage + bonus;
        preHealth -= bonus;

        if (isFireUp) fireUp();
        if (isShockUp) shockUp(false);
        if (damage + bonus > 0) ShowDamage(weapon, isCritical || sawsShocked);
        if (health <= 0) die(bullet);
        return true;
    }

    public virtual void fireUp()
    {
        if (isFire || health <= 0) return;
        (isFire, fireTimeCounter) = (true, fireTime);
        Switch(fireEffs, on: true);
    }

    /// <param name="force">The electro wave's shock, which lasts twice as long.</param>
    public virtual void shockUp(bool force)
    {
        if (isShock || health <= 0) return;
        (isShock, shockTimeCounter) = (true, force ? 2 * shockTime : shockTime);
        Switch(shockEffs, on: true);
    }

    public void removeFire()
    {
        isFire = false;
        Switch(fireEffs, on: false);
    }

    public void removeShock()
    {
        isShock = false;
        Switch(shockEffs, on: false);
    }

    protected void SetModifiers(params ReadOnlySpan<(string Key, float Percent)> values)
    {
        foreach (var (key, percent) in values)
            modifers[key] = percent;
    }

    /// <summary>Takes the burn and shock clips among a node's children as its own, each starting at a different frame.</summary>
    protected void CollectEffects(Node holder, float z)
    {
        foreach (var child in holder.Children)
        {
            if (child.Name is not ("enemy electro" or "enemy  fire")) continue;
            var clip = child.Inactive().Depth(z).Require<MovieClip>();
            clip.initialize();
            clip.gotoAndPlay(Utilites.randomInt(1, clip.totalFrames - 1));
            (child.Name == "enemy electro" ? shockEffs : fireEffs).Add(clip);
        }
    }

    static void Switch(List<MovieClip> clips, bool on)
    {
        foreach (var clip in clips)
            clip.Node.Active = on;
    }

    bool Ignores(Weapon? weapon) =>
        weapon is not null && modifers[weapon.IgnoreKey] is > 0 and var chance && Utilites.randomNumber(0, 1) < chance / 100;

    void Suffer()
    {
        if (!(isFire || isShock) || !level.everySeconds(1)) return;
        if (isFire)
        {
            health -= fireDamage;
            if ((fireTimeCounter -= Tick) <= 0) removeFire();
        }
        if (isShock)
        {
            health -= shockDamage * shockKof;
            if ((shockTimeCounter -= Tick) <= 0) removeShock();
        }
    }
}
