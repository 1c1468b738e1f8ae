/*
 * Lets a Pupil play and takes pictures of the hints just before it obeys them. ShootLesson plays
 * one campaign level until its last hint has been hidden, and ShootUpkeep brings about the reload
 * and upgrade hints in a quiet level. Attend serves both: it plays until a condition holds. The
 * lessons need pictures; the upkeep also runs when only inspecting.
 */
namespace Brassmoor.Playtest;

/// <summary>Each hint of the campaign, at the moment when a beginner acts on it.</summary>
sealed class LessonsPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        if (gallery.TakesPictures)
            foreach (var (number, hints) in LessonLevels.Syllabus)
                ShootLesson(gallery, number, hints[^1]);
        ShootUpkeep(gallery);
    }

    static void ShootLesson(Gallery gallery, int number, int lastHint)
    {
        using var game = gallery.Start(new()
        {
            Files = LessonLevels.Files(),
            Profile = profile =>
        {
            // Runs first, so that the two flags set after it hold: level 4 has the eye alone,
            // level 6 has both.
            Profiles.Initiated(profile);
            (profile.isEyeOpen, profile.isWaveOpen) = (number > 3, number > 5);
        }
        });
        // Two levels share a background: 1 and 2 give 1, 3 and 4 give 2.
        var level = game.ToBattle(number, background: (number + 1) / 2);
        Attend(gallery, game, () => level.helps.showedIndHide.Contains(lastHint));
        if (number != 2) return;
        level.money = CannonMachineGun.price;
        game.Wait(1);
        gallery.Shot(game, "hint-buy-more");
    }

    static void ShootUpkeep(Gallery gallery)
    {
        using var game = gallery.Start(Sandbox.Options(options: new() { Profile = profile => profile.upgrMachineGunIndex.Add("2") }));
        var level = game.ToBattle(Sandbox.QuietLevel);
        var cannon = level.Place("m1", row: 2);
        (cannon.bulletsCounter, level.money) = (1, 0);
        level.Spawn("unit1", x: 300);
        game.StartWaves();
        Attend(gallery, game, () => Saves.curSaves.helpReloadShows);
        // The money was zero until the reload hint had been shown; now it covers the upgrade that
        // the next hint is about.
        level.money = cannon.getUpgradePrice(1);
        Attend(gallery, game, () => Saves.curSaves.helpUpgShows);

        foreach (var item in XmlData.Parse(level.helps.xmlHelp).All("help>item"))
        {
            level.helps.showHint(item.Int("@id"));
            gallery.Inspect(game, "hint " + item["@id"]);
        }
        level.helps.hintCloud!.show(HintPanels.BuyMoreCloud, 0, 0, 0);
        game.Step();
        gallery.Inspect(game, HintPanels.BuyMoreCloud);
    }

    static void Attend(Gallery gallery, GameDriver game, Func<bool> isOver)
    {
        var shots = new Dictionary<int, int>();
        new Pupil(game)
        {
            BeforeObeying = id =>
            {
                // Counts each hint by its id: the first two showings get pictures, such as
                // hint-07-1 and hint-07-2, and from the third on the pupil obeys without one.
                if ((shots[id] = shots.GetValueOrDefault(id) + 1) > 2) return;
                game.Wait(.6f);
                gallery.Shot(game, $"hint-{id:00}-{shots[id]}");
            },
        }.PlayUntil(isOver);
    }
}
