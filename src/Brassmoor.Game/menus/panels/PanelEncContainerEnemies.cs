/*
 * Builds the reel of enemy posters and shows the details of the one clicked. initialize notes
 * which enemies the profile has met, moves those to the front, blanks the rest, spaces the posters
 * out and selects the first. buttons and isShow run in parallel, so any reordering must change
 * both. OnStep keeps the unmet posters disabled for as long as the reel runs.
 */
namespace Brassmoor.Game;

/// <summary>The encyclopedia's reel of enemy posters, each named for its kind. Those not yet met are blank and come last.</summary>
public sealed class PanelEncContainerEnemies : SlideScroll
{
    public const float Pitch = 205;
    const float ViewWidth = 800;

    [Wired] public Atlas atlasLocked = null!;
    [Wired] public Text txtTitle = null!, txtDescr = null!, txtHealth = null!, txtAttack = null!, txtSpeed = null!, txtArmor = null!;
    [Wired] public Text txtDef = null!, txtWeak = null!, txtWeakness = null!, txtDefense = null!;
    [Wired] public Sprite spHealth = null!, spWeakness = null!, spDefeat = null!;
    [Wired] public Border spWeaknessBg = null!, spDefeatBg = null!;
    [Wired] public Node selector = null!;
    public Material lockedMaterial = Material.Normal;
    public Node? current;
    public Color notSelectColor = Color.Bytes(220, 220, 220);

    /// <summary>Whether each of the <see cref="SlideScroll.buttons"/> has been met.</summary>
    public List<bool> isShow = [];

    public override void initialize()
    {
        base.initialize();
        // Taken before the sort, since another poster, with another X, may then be first.
        var firstX = buttons[0].Node.X;
        // Without a profile every enemy counts as unmet.
        isShow = [.. buttons.Select(poster => Saves.curSaves?.getEnemyIsShow(poster.Node.Name) ?? false)];
        // Has to precede the blanking and the spacing, which both go by the final order.
        PutSeenFirst();
        initTextures();
        foreach (var (index, poster) in buttons.Index())
        {
            poster.Node.X = firstX + index * Pitch;
            if (isShow[index]) poster.Require<Sprite>().Color = notSelectColor;
        }
        onClick(buttons[0]);
        // The left limit of the scroll lets the last poster reach the view's edge: ten posters
        // give maxX - 10 * 205 + 800, that is maxX - 1250.
        minX = maxX - buttons.Length * Pitch + ViewWidth;
    }

    public void initTextures()
    {
        foreach (var (poster, isSeen) in buttons.Zip(isShow))
            if (!isSeen)
                (poster.Require<Sprite>().Frame, poster.Require<Sprite>().Material) = (atlasLocked["empty poster"], lockedMaterial);
    }

    public override void onClick(Node go)
    {
        selector.X = go.X;
        // A name unknown to EnemiesInfo moves the selector but leaves the figures and the
        // highlight as they were.
        if (EnemiesInfo.getEnemyInfoByName(go.Name) is not { } enemy) return;
        // Dimming comes before lighting, so a second click on the same poster still ends in white.
        current?.Require<Sprite>().Color = notSelectColor;
        (current, go.Require<Sprite>().Color) = (go, Color.White);

        txtTitle.SetKey(enemy.name);
        txtDescr.SetKey(enemy.descrition);
        (txtHealth.Value, txtAttack.Value) = ($"{enemy.health}", enemy.damageToString());
        txtSpeed.SetKey(enemy.speedStr);
        txtArmor.SetKey(enemy.armorStr);
        (txtHealth.Color, txtAttack.Color) = (enemy.colorHealth, enemy.colorDamage);
        (txtSpeed.Color, txtArmor.Color) = (enemy.colorSpeed, enemy.colorArmor);
        spHealth.Show(enemy.type is EnemyType.UNIT1 or EnemyType.UNIT2 or EnemyType.PARASHUT ? "life" : "base_0_def");
        ShowCannonKind(enemy.defenseFrom, spDefeatBg, txtDef, spDefeat, txtDefense);
        ShowCannonKind(enemy.weaknessFrom, spWeaknessBg, txtWeak, spWeakness, txtWeakness);
    }

    protected override void OnStep()
    {
        // The base step goes first, so that an unmet poster it enables is disabled again within
        // the same step.
        base.OnStep();

        // The end of a drag enables every poster.
        for (var i = 0; i < buttons.Length; i++)
            if (!isShow[i])
                buttons[i].Enabled = false;
    }

    /// <summary>
    /// Fills each unmet place with the next met poster, flags included: unmet, met, unmet, met
    /// becomes met, met, unmet, unmet. Met posters keep their order among themselves; unmet ones
    /// may not. When no met poster is left, IndexOf gives -1 and nothing is swapped.
    /// </summary>
    void PutSeenFirst()
    {
        for (var i = 0; i < buttons.Length - 1; i++)
            if (!isShow[i] && isShow.IndexOf(true, i) is var seen and >= 0)
                (buttons[i], buttons[seen], isShow[i], isShow[seen]) = (buttons[seen], buttons[i], true, false);
    }

    /// <summary>
    /// An empty kind hides the plate, the caption and the icon. The name stays active, so it is
    /// emptied instead.
    /// </summary>
    static void ShowCannonKind(string kind, Node plate, Text caption, Sprite icon, Text name)
    {
        plate.Active = caption.Node.Active = icon.Node.Active = kind.Length > 0;
        if (kind.Length > 0) icon.Show(kind);
        var key = kind switch
        {
            "machinegun" => "Machine Guns",
            "heavygun" => "Heavy Cannons",
            "lightning" => "Lightnings",
            "saw" => "Saw Launchers",
            _ => "",
        };
        name.SetKey(key);
        // Comes after SetKey so that its text stands: a kind without a key is written as it is,
        // and an empty kind leaves the name blank.
        if (key.Length == 0) name.Value = kind;
    }
}
