/*
 * Makes one poster tile per kind of enemy by handing EnemyPosters.Poster a still figure, a sky and
 * a threat. Compose sends figures that stand on the ground through OnMoor and flying ones through
 * Aloft, which adds a tilt and an optional zoom. The skies come in by the static import of
 * EnemyPosters.Sky. The last tile is painted by Unknown and has no figure.
 */
using Brassmoor.Art.Enemies.Air;
using Brassmoor.Art.Enemies.Ground;
using static Brassmoor.Art.Enemies.EnemyPosters.Sky;

namespace Brassmoor.Art.Enemies;

/// <summary>A poster for each kind of enemy, for the new-enemy card and the encyclopedia.</summary>
public sealed class EnemyPosterSheet() : Sheet("enemy-posters")
{
    const float Density = 1.85f;

    protected override void Compose() => Loose(() =>
    {
        OnMoor("unit1", 1, Morning, RiflemanSheet.Portrait);
        OnMoor("unit2", 2, Morning, GrenadierSheet.Portrait);
        OnMoor("wheel", 1, Evening, WheelSheet.Portrait);
        OnMoor("tanket", 2, Morning, TanketSheet.Portrait);
        OnMoor("car", 2, Evening, CarSheet.Portrait);
        OnMoor("teslacar", 3, Storm, TeslaCarSheet.Portrait);
        OnMoor("tank1", 3, Morning, Tank1Sheet.Portrait);
        OnMoor("tank2", 3, Evening, Tank2Sheet.Portrait);
        OnMoor("tank3", 4, Evening, Tank3Sheet.Portrait);
        OnMoor("tank4", 5, Storm, Tank4Sheet.Portrait);
        OnMoor("walker1", 4, Evening, Walker1Sheet.Portrait);
        OnMoor("walker2", 5, Storm, Walker2Sheet.Portrait);
        OnMoor("artillery", 3, Evening, ArtillerySheet.Portrait);
        OnMoor("armored_bug", 2, Morning, ArmoredBugSheet.Portrait);
        OnMoor("factory", 4, Storm, Foundry.Portrait);

        Aloft("parashut", 1, Noon, 6, b => ParachutistSheet.Hanging(b, .25f));
        Aloft("airplane", 1, Noon, 16, b => Aircraft.Airplane(b, 0));
        Aloft("heli", 3, Noon, 10, b => Aircraft.Helicopter(b, .1f));
        Aloft("aerostat", 2, Morning, 0, b => Aircraft.Aerostat(b, 0));
        Aloft("mina", 1, Evening, 10, b => Aircraft.Mine(b, .28f));
        Aloft("balloon", 2, Noon, -4, b => Aircraft.Balloon(b, 0));
        Aloft("airship", 5, Storm, 10, Airship.Whole, zoom: 1.7f);
        Aloft("bird", 1, Evening, 8, ClockworkCrow.Portrait);
        Aloft("capsule", 2, Evening, -12, Aircraft.FallingCapsule);
        Aloft("carrier", 3, Noon, 0, b =>
        {
            // The shift brings the car's lifting eye from (47, 58) to (35, -36). The car goes
            // first, so that the hook and then the carrier are painted over it.
            b.At(-12, -94, () => CarSheet.Portrait(b));
            Aircraft.Hook(b);
            Aircraft.Carrier(b, 0);
        });
        Tile("empty poster", EnemyPosters.Size, EnemyPosters.Unknown, Density);
    });

    /// <summary>
    /// Leaves tilt and zoom at Poster's defaults, so the figure stands upright and is fitted whole.
    /// </summary>
    void OnMoor(string kind, int threat, EnemyPosters.Sky sky, Action<Brush> figure) =>
        Tile(kind, EnemyPosters.Size, b => EnemyPosters.Poster(b, figure, sky, threat, flies: false), Density);

    /// <summary>
    /// Poster measures the figure after tilting it, so a new tilt can also change its size in the
    /// picture.
    /// </summary>
    void Aloft(string kind, int threat, EnemyPosters.Sky sky, float tilt, Action<Brush> figure, float zoom = 1) =>
        Tile(kind, EnemyPosters.Size, b => EnemyPosters.Poster(b, figure, sky, threat, flies: true, tilt, zoom), Density);
}
