/*
 * Chooses the sounds for enemies that shoot or die, by the enemy's type and, for soldiers, by what
 * killed them. Shots go through PlayThrottled, which spaces them in time, and deaths through a cap
 * on how many play at once. Both draw on the records of playing sounds kept by the rest of the
 * class.
 */
namespace Brassmoor.Game;

public sealed partial class SoundManager
{
    const int DeathLimit = 3;
    const float QuietAfterScream = 3;

    static readonly string[] Thuds = ["flesh_10.wav", "flesh_11.wav", "flesh_17.wav"], Screams = ["scream_4.wav", "scream_11.wav", "scream_9.wav"];
    static double lastScreamTime;

    public static void playEnemyShoot(Enemy? e)
    {
        // A null enemy or a type not listed falls to the last arm and stays silent.
        var (name, vol) = e switch
        {
            Unit1 or Balloon or Tanket or Airship or Aerostat => ("snd_soldat_balloon_tanket", .5f),
            Unit2 or Car or Factory => ("snd_steam_car", .5f),
            Tank1 or Tank2 or ArmoredBug => ("snd_tank1_tank2", .5f),
            Tank3 or Tank4 or Artillery => ("snd_tank3_tank4", .5f),
            Walker1 => ("snd_walker", .15f),
            Walker2 => ("snd_walker2", .5f),
            Airplane or Helicopter or TeslaCar => ("snd_air1", .2f),
            _ => (null, 0f),
        };
        if (name is not null) PlayThrottled(name, vol);
    }

    public static void playEnemyDie(Enemy? e, Bullet? bullet)
    {
        var blast = e switch
        {
            Airship => "airship_explo_1.wav",
            Airplane or Tanket or Balloon or Car or Helicopter or Wheel or Aerostat or Mina or TeslaCar => "snd_exp_small",
            Tank1 or Tank2 or Tank3 or Tank4 or ArmoredBug or Factory => "snd_exp_big",
            Walker1 or Walker2 or Artillery => "shagohod_explosion_1.wav",
            _ => null,
        };
        if (blast is not null) PlayLimited(blast, .5f, DeathLimit);
        else if (e is Unit1 or Unit2 && bullet is not null) PlaySoldierDeath(e, bullet);
    }

    static void PlaySoldierDeath(Enemy soldier, Bullet bullet)
    {
        // The bullet's own type is tested before its cannon, so a BulletEye gives a thud whatever
        // its cannon is.
        if (bullet is BulletEye || bullet.cannon is CannonHeavyGun)
        {
            // The three thuds are counted together, so the limit of 3 holds for the group and not
            // for each clip.
            if (getCount(Thuds) < DeathLimit) playOnce(OneOf(Thuds), .1f);
        }
        else if (bullet.cannon is CannonSawGun)
        {
            PlayLimited("snd_humad_saw_dead", .3f, DeathLimit);
        }
        else if (getCount(Screams) < DeathLimit && App.World.Time.Now - lastScreamTime >= QuietAfterScream)
        {
            // The time is taken before the clip is chosen, so a scream that is then dropped for a
            // Unit2 still starts the three quiet seconds.
            lastScreamTime = App.World.Time.Now;
            var scream = OneOf(Screams);

            // The high one does not suit the heavy trooper.
            if (soldier is Unit1 || scream != "scream_11.wav") playOnce(scream, .1f);
        }
    }
}
