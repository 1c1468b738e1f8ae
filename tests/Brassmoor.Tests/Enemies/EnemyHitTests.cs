/*
 * Tests what a blow does to an enemy: whether it touches, how much health it takes, how fire and
 * shock run, what a kill pays and which death is shown. Health is what an enemy has; preHealth is
 * what it will have once the shots already on their way have landed, and hit brings the two
 * together again. Each test spawns its enemies in a fresh sandbox battle and calls hit, die,
 * fireUp or shockUp directly, with bullets from From where the cannon matters.
 */
namespace Brassmoor.Tests.Enemies;

public sealed class EnemyHitTests : IDisposable
{
    readonly GameDriver game = Sandbox.Battle();
    readonly Level level;

    public EnemyHitTests() => level = game.Find<Level>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void CirclesFollowTheFacingAndSensorsLetBulletsThrough()
    {
        var walker = level.Spawn("walker1", "left", x: -200, y: -280);
        // With a radius of 0 the call tests a single point: 84 to the left of the walker is inside
        // its circle, 85 is not.
        Assert.True(walker.collisionToRadius(-284, -110, 0, includeSensor: false));
        Assert.False(walker.collisionToRadius(-285, -110, 0, includeSensor: false), "The rim is outside");
        Assert.False(walker.collisionToRadius(-235, -260, 0, includeSensor: false));
        // The same point counts only when sensors are asked for, so a bullet passes through it.
        Assert.True(walker.collisionToRadius(-235, -260, 0, includeSensor: true));
    }

    [Theory]
    [InlineData("tanket", "m1", false, false, 19)]
    [InlineData("car", "m1", false, false, 8)]
    [InlineData("unit2", "h1", false, false, 22)]
    [InlineData("teslacar", "l1", false, false, 5)]
    [InlineData("car", "s1", false, false, 16)]
    [InlineData("car", "s1", true, false, 33)]
    [InlineData("car", "s1", true, true, 16)]
    public void AHitOfElevenIsModifiedByWeaponAndShock(string name, string cannon, bool isShocked, bool isCritical, float loss)
    {
        var enemy = level.Spawn(name);
        if (isShocked) enemy.shockUp(false);
        // The shot is booked at its plain 11, as if in flight. The hit must then correct preHealth
        // by the difference: a tanket loses 19, so 8 more go; a car loses 8, so 3 come back.
        enemy.preHealth -= 11;
        Assert.True(enemy.hit(11, From(cannon), false, false, isCritical, false));
        Assert.Equal((enemy.maxHealth - loss, enemy.maxHealth - loss), (enemy.health, enemy.preHealth));
        Assert.Equal($"{loss}", Assert.Single(FloatingTexts()));
    }

    [Theory, InlineData("armored bug", 40, false), InlineData("aerostat", 20, true)]
    public void AnIgnoredHitGivesItsDamageBackAndADummyChangesNothing(string name, int percent, bool showsMiss)
    {
        var (enemy, bullet) = (level.Spawn(name), From("m1"));
        // The dummy leaves health alone and nothing is booked beforehand, so only the ignored hits
        // show in preHealth, each giving its 1 back.
        var ignored = Enumerable.Range(0, 500).Count(_ => !enemy.hit(1, bullet, true, true, false, isDummy: true));
        // Out of 500 hits, a fifth of the count is the percentage: 200 ignored hits are 40, and 34
        // to 46 passes.
        Assert.InRange(ignored / 5, percent - 6, percent + 6);
        Assert.Equal((enemy.maxHealth, enemy.maxHealth + ignored, false), (enemy.health, enemy.preHealth, enemy.isShock));
        Assert.Equal(Enumerable.Repeat("miss", showsMiss ? ignored : 0), FloatingTexts());
    }

    [Theory]
    [InlineData("tank1", "fire", 50)]
    [InlineData("tank1", "shock", 35)]
    [InlineData("teslacar", "wave", 70)]
    [InlineData("teslacar", "shock", 0)]
    [InlineData("armored bug", "fire", 0)]
    public void AfflictionsRunTheirCourseAndAreNotProlonged(string name, string affliction, float loss)
    {
        var enemy = level.Spawn(name);
        // The second affliction comes three seconds after the first, yet the total loss must be
        // that of a single one. A loss of 0 means the kind is immune and shows no effect either.
        for (var i = 0; i < 2; i++)
        {
            if (affliction == "fire") enemy.fireUp();
            else enemy.shockUp(force: affliction == "wave");
            Assert.Equal(loss > 0, enemy.fireEffs.Concat(enemy.shockEffs).Any(clip => clip.Node.IsLive));
            game.Wait(3);
        }
        game.Wait(9);
        Assert.Equal(loss, enemy.maxHealth - enemy.health);
        Assert.DoesNotContain(enemy.fireEffs.Concat(enemy.shockEffs), clip => clip.Node.IsLive);
    }

    [Fact]
    public void AnEnemyWronglyGivenUpForDeadIsTargetedAgain()
    {
        var enemy = level.Spawn("tank1");
        // The enemy keeps its full health but is booked as dead, as if the shots meant for it had
        // missed. It becomes a target again after about two and a half seconds.
        enemy.preHealth = -5;
        Assert.InRange(game.WaitUntil(() => enemy.preAlive), 2.5f, 2.55f);
        Assert.Contains("ALIVE ENEMY! tank1;-5;250", game.Log.Warnings);
    }

    [Theory, InlineData(false), InlineData(true)]
    public void KillsPayOnceAndAreCountedOnlyInTheCampaign(bool isChallenge)
    {
        Level.isChallenge = isChallenge;
        var (money, profile) = (level.money, Saves.curSaves);
        // Six kills: no bullet, a direct hit, a splash with another target, two links of a chain
        // and a critical. The splash, the chain and the critical counts must each come to 1, so
        // only one of the two links counts.
        Func<Enemy, Bullet?>[] killers =
        [
            _ => null,
            enemy => new BulletHeavyGun { target = enemy },
            _ => new BulletHeavyGun { target = null },
            _ => new BulletElectroGun1 { chainInd = 1 },
            _ => new BulletElectroGun1 { chainInd = 2 },
            _ => new BulletSawGun1 { isCritical = true },
        ];
        foreach (var killer in killers)
        {
            var enemy = level.Spawn("tanket");
            // Burning, so that the critical kill also earns critFire.
            enemy.fireUp();
            enemy.die(killer(enemy));
            // A second death must neither pay nor count again, and a dead enemy takes no hit.
            enemy.die(null);
            Assert.False(enemy.hit(1, new Bullet(), false, false, false, false));
        }
        Assert.Equal(money + killers.Length * 1200, level.money);
        Assert.Equal(isChallenge ? (0, 0, 0, 0, false) : (6, 1, 1, 1, true),
            (profile.enemiesCount, profile.enemiesCountSplash, profile.enemiesCountChain, profile.enemiesCountCrit, Achivements.critFire));
    }

    [Theory]
    [InlineData("unit1", "m1", 0, EnemyState.WALKING, new[] { 26, 33 })]
    [InlineData("unit1", "s1", 0, EnemyState.WALKING, new[] { 81, 94 })]
    [InlineData("unit2", "s1", 0, EnemyState.RELOADING, new[] { 110 })]
    [InlineData("unit1", "h1", -320, EnemyState.WALKING, new[] { 51, 71 })]
    [InlineData("unit2", "h1", -280, EnemyState.WALKING, new[] { 67, 87 })]
    [InlineData("unit2", null, 0, EnemyState.WALKING, new[] { 43 })]
    [InlineData("artillery", null, 0, EnemyState.WALKING, new[] { 63 })]
    [InlineData("artillery", null, 0, EnemyState.RELOADING, new[] { 46 })]
    public void TheDeathSuitsTheBlow(string name, string? cannon, float blastX, int state, int[] firstFrames)
    {
        var bullet = cannon is null ? new Bullet() : From(cannon);
        // The enemies stand at -300, so a blast at -320 is on their outer side and one at -280 on
        // the side of the tower; the death differs accordingly.
        bullet.mc = new MovieClip().At(blastX, 0);
        var seen = Enumerable.Range(0, 8).Select(_ =>
        {
            var enemy = level.Spawn(name, "left", x: -300);
            enemy.state = state;
            enemy.die(bullet);
            return enemy.currentFrame;
        });
        // Every frame listed has to turn up within the eight deaths, and no other may.
        Assert.Equal(firstFrames, seen.Distinct().Order());
    }

    Bullet From(string cannon) => new() { cannon = level.Place(cannon) };

    IEnumerable<string> FloatingTexts() => level.scaleContainer.All<AutoRemoveText>().Select(text => text.textField.Value);
}
