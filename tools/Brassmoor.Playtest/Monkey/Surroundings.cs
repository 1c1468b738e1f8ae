/*
 * Reads the running game for what a simulated player needs to know: which main component is up,
 * whether loading goes on, which windows are open and where a tap would land. Answers are worked
 * out afresh on each call, so they go stale as soon as the game moves on. Windows and controls are
 * found by Live, which walks the node tree, while Menu, Level and Finale are looked up on the main
 * camera alone.
 */
namespace Brassmoor.Playtest;

/// <summary>What stands in the current scene, as far as the monkey cares.</summary>
public sealed class Surroundings(GameDriver game)
{
    public string Scene => game.Scene;
    public MainMenu? Menu => Controller<MainMenu>();
    public Level? Level => Controller<Level>();
    public Congratulations? Finale => Controller<Congratulations>();
    /// <summary>
    /// A LoadingPanel that is absent or has not started counts as loading too; only a started panel
    /// on an inactive node ends it.
    /// </summary>
    public bool IsLoading => game.World.Scenes.IsLoading || LoadingPanel.instance is not { HasStarted: true, Node.Active: false };

    public IEnumerable<Component> OpenWindows => Live<Component>().Where(component => component
        is SlidingWindow { IsOpen: true } or CameraPage { IsOpen: true } or GameMenu { IsOpen: true } or IntroCard { state: IntroCard.OPEN }
        or PopUp { isShow: true } or PanelShopGame { isShow: true } or PanelShop { isShow: true });

    /// <summary>Every control that a tap can reach, with a point where nothing covers it.</summary>
    public List<(PointerTarget Control, Vector2 Point)> Controls()
    {
        if (game.World.MainCamera?.Visible is not { } screen) return [];
        var all = Live<PointerTarget>().FindAll(control => control.rectGlobal.Overlaps(screen));
        return
        [
            .. from control in all
               let shown = Rect.Between(Vector2.Max(control.rectGlobal.Min, screen.Min), Vector2.Min(control.rectGlobal.Max, screen.Max))
               from point in new[] { .5f, .1f, .9f }.Select(share => shown.Min + shown.Size * share).Where(point => IsFree(control, point)).Take(1)
               select (control, point),
        ];

        // A smaller Z lies in front, and an equal Z covers nothing. The points tried run along the
        // diagonal of the on-screen part: for one of 100 by 40 at the origin, (50, 20), then (10,
        // 4), then (90, 36). A control covered at all three is left out.
        bool IsFree(PointerTarget control, Vector2 point) => !all.Exists(other => other.pos.Z < control.pos.Z && other.rectGlobal.Contains(point));
    }

    T? Controller<T>() where T : Component => game.World.MainCamera?.Get<T>() is { HasStarted: true } found ? found : null;

    // This runs for every gesture, where the lazy walk of World.All would take most of the monkey's time.
    List<T> Live<T>() where T : Component
    {
        List<T> found = [];
        Walk(game.World.Nodes);
        return found;

        void Walk(IReadOnlyList<Node> nodes)
        {
            for (var i = 0; i < nodes.Count; i++)
            {
                // Skipping a node skips its whole subtree, so running components below it are not
                // found.
                if (!nodes[i].IsLive) continue;
                for (var k = 0; k < nodes[i].Components.Count; k++)
                    if (nodes[i].Components[k] is T { IsRunning: true } component)
                        found.Add(component);
                Walk(nodes[i].Children);
            }
        }
    }
}
