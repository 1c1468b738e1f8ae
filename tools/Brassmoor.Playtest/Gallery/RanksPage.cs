/*
 * Shoots the promotion windows one after another in a single game, then the rank badge and
 * statistics of a half-way player, with a phone version only when pictures are taken.
 */
namespace Brassmoor.Playtest;

sealed class RanksPage : IGalleryPage
{
    public void Shoot(Gallery gallery)
    {
        EveryPromotion(gallery);
        Statistics(gallery, "half-way", Device.Desktop);
        if (gallery.TakesPictures) Statistics(gallery, "phone", Device.Phone);
    }

    static void EveryPromotion(Gallery gallery)
    {
        using var game = gallery.Start(new()
        {
            Profile = profile =>
            {
                Profiles.Finished(profile);
                // Clearing towerPointsRanks while raising the points leaves the promotions still
                // to be announced. The loop below relies on getting TOTAL_RANKS windows in a row.
                profile.towerPointsRanks = profile.towerPointsRanks.ConvertAll(_ => 0);
                profile.towerPoints[0] += 100_000;
            },
        });
        var map = game.OpenMap();
        for (var rank = 1; rank <= Utilites.TOTAL_RANKS; rank++)
        {
            game.WaitUntil(() => map.mainMenu.state == MainMenuState.LEVEL_UP);
            // Ranks 1, 6 and 14 get a shot and the rest are only inspected, but each window must
            // be closed for the next to come.
            if (rank is 1 or 6 or 14) gallery.Shot(game, $"rank-up-{rank:00}");
            else gallery.Inspect(game, $"rank {rank}");
            game.Tap(map.panelRanks.btOk);
        }
        game.Wait(2);
        game.Open(map.panelRanksCurrent.mcCurrentRank, MainMenuState.STATISTIC);
        gallery.Shot(game, "statistics-finished");
    }

    static void Statistics(Gallery gallery, string name, Device device)
    {
        using var game = gallery.Start(new() { Profile = Profiles.HalfWay, Device = device });
        var map = game.OpenMap();
        game.WaitUntil(() => !map.isAnimation);
        gallery.Shot(game, "rank-badge-" + name);
        game.Open(map.panelRanksCurrent.mcCurrentRank, MainMenuState.STATISTIC);
        gallery.Shot(game, "statistics-" + name);
    }
}
