/*
 * Draws what the player sees of an enemy's wounds. The health bar and the damage numbers share
 * lastHealth, the health at the latest drawHealth: a drop below it starts the bar's timer, and the
 * gap is the number shown. So hit must lower health before it calls ShowDamage, and drawHealth
 * must come later in the step to catch up. Attached effects live in one list that drawEffects
 * prunes and layers.
 */
namespace Brassmoor.Game;

// The health bar, the floating numbers and the sparks of hits.
public abstract partial class Enemy
{
    const float BarTime = 1500, DamageTextTime = 1300, RewardTextTime = 1000, DamageTextScale = .75f;
    const int RewardFont = 4, DamageFont = 5;

    static readonly Color Red = new(1, 0, 0), Yellow = new(1, .8f, 0), Blue = Color.Bytes(0, 100, 180);
    static readonly Color Purple = Color.Bytes(216, 0, 255), Orange = Color.Bytes(255, 167, 2);

    public readonly List<MovieClip> effects = [];
    public Sprite barHealthBg = null!, barHealthLine = null!;
    float barHealtX, lastHealth, drawHealthCounter;

    public void addEffect(MovieClip rast)
    {
        rast.Node.SetParent(Node);
        effects.Add(rast);
    }

    public void removeEffect(MovieClip rast)
    {
        rast.Node.Destroy();
        effects.Remove(rast);
    }

    /// <summary>
    /// drawEffects removes any clip it finds paused, so it must not run again before
    /// resumeAnimations. OnStep skips it while the enemy is not acting.
    /// </summary>
    public void pauseAnimations() => effects.ForEach(effect => effect.stop());

    public void resumeAnimations() => effects.ForEach(effect => effect.play());

    /// <summary>The bar shows only for a while after each loss of health.</summary>
    public void drawHealth()
    {
        // lastHealth starts at 0, so the first call, from initialize, does not raise the bar.
        if (alive && health < lastHealth) drawHealthCounter = BarTime;
        var isShown = alive && drawHealthCounter > 0;
        barHealthBg.Visible = barHealthLine.Visible = isShown;
        lastHealth = health;
        if (!isShown) return;
        barHealthLine.Scale = new(MathF.Min(1, health / maxHealth), 1);
        drawHealthCounter -= Level.deltaTime;
    }

    public virtual void drawEffects()
    {
        // Goes backwards because removeEffect shortens the list; a clip that slides into a freed
        // place has already been visited.
        for (var i = effects.Count - 1; i >= 0; i--)
            if (effects[i].paused || effects[i].IsDestroyed) removeEffect(effects[i]);
            else effects[i].Node.Z = -.01f * (i + 1);
    }

    void FindHealthBar()
    {
        barHealthBg = Node.Child("bar health bg").Require<Sprite>();
        barHealthLine = Node.Child("bar health line").Require<Sprite>();
        // The unmirrored place, from which scaleX works out the mirrored one: at -10 with a width
        // of 30, the bar moves to 10 - 30 = -20.
        barHealtX = barHealthBg.Node.X;
    }

    void ShowDamage(Weapon? weapon, bool isCritical)
    {
        // The first match decides: a critical hit is purple whatever the weapon, and a hit without
        // a weapon kind is red.
        var color = isCritical ? Purple
            : weapon is null || weapon.Name == enemyInfo?.weaknessFrom ? Red
            : weapon.Name == enemyInfo?.defenseFrom ? Blue
            : Yellow;
        // Bonus damage is included and fractions are dropped: from 30 to 22.5 shows 7.
        var text = ShowOverHead(((int)MathF.Floor(lastHealth - health)).ToString(), color);
        if (isCritical) (text.UseOutline, text.OutlineColor) = (true, Color.Black);
    }

    Text ShowOverHead(string words, Color color)
    {
        // Hung beside the enemy, not under it, so that the number does not depend on the node that
        // dispose destroys.
        var text = FloatingText(words, DamageTextTime, DamageFont, color, Node.Parent);
        var bar = barHealthBg.Node.WorldPosition;
        text.Scale = new(DamageTextScale);
        text.Node.WorldPosition = new(bar.X + barHealthBg.Width / 2, bar.Y + 5, Node.WorldPosition.Z);
        return text;
    }

    void ShowReward(int reward)
    {
        var text = FloatingText($"+{reward}", RewardTextTime, RewardFont, Orange, level.panelLeft).At(150, -97, -57.1f);
        (text.Anchor, text.Scale) = (Anchor.MiddleLeft, new(.9f));
    }

    Text FloatingText(string words, float lifetime, int font, Color color, Node? parent)
    {
        var floating = level.InstantiateObject(level.rastFactory.autoRemoveText).Require<AutoRemoveText>();
        floating.Node.SetParent(parent, keepWorldPlacement: false);
        floating.Node.OwnClock = level.fieldTime;
        floating.textField.Font = floating.fonts[font];
        floating.color = color;
        floating.initialize(words, lifetime);
        return floating.textField;
    }
}
