/*
 * Gives each kind a game of its own, fills the tower, and shoots it first at rest and then four
 * times in action. The enemies come after the picture at rest, so that nothing is fired in it.
 */
namespace Brassmoor.Playtest;

/// <summary>Each kind's six models on the tower, at rest and in action.</summary>
sealed class CannonsPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        if (!gallery.TakesPictures) return;
        foreach (var (kind, device) in new[] { ("m", Device.Desktop), ("h", Device.Desktop), ("s", Device.Desktop), ("l", Device.Phone) })
        {
            using var game = gallery.Start(Sandbox.Options(options: new() { Device = device, Profile = Profiles.Finished }));
            var level = game.ToBattle(Sandbox.QuietLevel);
            // Two to a row, in columns 0 and 2: index 3 goes to row 2, column 2. Column 1 stays
            // free for the extra cannon below.
            var cannons = CannonRow.Names.Select((row, i) => level.Place(kind + row, row: 1 + i / 2, col: i % 2 * 2)).ToList();
            level.Place(kind + "4-1", row: 2, col: 1).bulletsCounter = 5;
            level.selectCannon(cannons[1]);
            game.Wait(1.4f);
            gallery.Shot(game, $"cannons-{kind}-rest");

            foreach (var (name, x, y) in new[] { ("tank1", 330, -250), ("unit2", 280, -290), ("tanket", 360, -295) })
                foreach (var enemy in new[] { level.Spawn(name, "right", x, y), level.Spawn(name, "left", -x, y) })
                    enemy.health = enemy.maxHealth = enemy.preHealth = 5000;
            game.WaitUntil(() => level.bullets.Count > 1);
            for (var moment = 1; moment <= 4; moment++)
            {
                // The steps add up: pictures fall at 2, 6, 12 and 20, or at 5, 15, 30 and 50 for
                // "h".
                game.Step(kind == "h" ? moment * 5 : moment * 2);
                gallery.Shot(game, $"cannons-{kind}-firing-{moment}");
            }
        }
    }
}
