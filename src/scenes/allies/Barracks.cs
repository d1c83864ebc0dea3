/*
 * Builds the barracks as a gate that spawns soldiers, together with the places where they may
 * stand guard. Build makes the soldier template and hands it to the spawner, whose opening trigger
 * also plays the gate's animation and sound. Soldier wires a small state machine of idling, moving
 * and fighting, with its numbers taken from the allies table. Soldiers appear at the figure's
 * muzzle.
 */
using Thornwick.Scenes.Fields;

namespace Thornwick.Scenes;

/// <summary>The castle tower that keeps soldiers before the gate.</summary>
static class Barracks
{
    const string SoldierArt = "allies/Soldier";

    /// <summary>In pixels: far enough out that monsters are stopped before they reach the gate.</summary>
    static readonly Vector2 GuardPlace = Field.Gate + new Vector2(95, 0);

    static readonly Clip Wave = Clip.Loop("Idle", 1.6f, new Track("flag", Channel.ScaleX, 1, 0.8f, 1));
    /// <summary>
    /// Key times are fractions of the clip: the gate narrows to 0.15 of its width by 0.18 s, stays
    /// so until 0.96 s and is shut again at 1.2 s.
    /// </summary>
    static readonly Clip Open = new("Open", 1.2f, new Track("gate", Channel.ScaleX, (0, 1), (0.15f, 0.15f), (0.8f, 0.15f), (1, 1)))
    {
        Events = [(0, static gate => gate.Get<SoundSource>().Play())],
    };

    public static SceneObject Build()
    {
        string art = Garrison.TowerArt(Roster.Barracks);
        var figure = Figures.Build(art).With(new DepthGroup());

        // One candidate for each slot that it can stand on: the one that leads from there to the guards' place.
        SceneObject[] candidates = [.. CastlePlaces.Table.Towers.Select(slot => Candidate().At(Kit.FieldPoint(GuardPlace) - Kit.FieldPoint(slot)))];
        // Spawner and animator start disabled, so the gate stays still until both are enabled. The
        // animator sits beside the sound source because the Open clip's event looks for the sound
        // on the animated object.
        var gate = Kit.Group(
            "Gate",
            new DefendersSpawner { unitTemplate = Soldier(), spawnPoint = figure.Child("muzzle"), Enabled = false },
            new Animator(new AnimationGraph(new(Wave), new(Open, DefendersSpawner.OpenTrigger) { Next = Wave.Name })) { Enabled = false },
            new SoundSource { Clip = Assets.Sound("battle/gate") },
            Info("roster_Barracks", art),
            figure,
            Kit.Group("DefendPoint", new DefendPoint { possibleSpawnPoints = candidates }));
        // Candidates hang under the tower itself, so their offsets count from its slot. For a
        // tower at slot S and guards at G, the candidate at G - S lands on S + (G - S) = G.
        return Kit.Group(Roster.Barracks, new BuildingPlace(), gate).With(candidates);
    }

    /// <summary>
    /// The posts lie about 0.81 apart, a little more than the 0.7 that two soldiers' colliders of
    /// radius 0.35 take up.
    /// </summary>
    static SceneObject Candidate() => Kit.Group("Candidate", Kit.Group("Posts", Kit.Group("Post1").At(0.2f, -0.4f), Kit.Group("Post2").At(0.1f, 0.4f)));

    static SceneObject Soldier()
    {
        var numbers = AlliesTable.Numbers.Soldier;
        // The states refer to one another, so they are created first and linked afterwards: idle
        // is the passive state of move, and TriggerStay takes idle to attack.
        var (idle, move) = (new AiStateIdle(), new AiStateMove());
        var attack = Combatants.Fights(move);
        (move.passiveAiState, idle.specificTransactions) = (idle, [new(AiState.Trigger.TriggerStay, attack)]);
        var bar = Combatants.HealthBar(0.8f, Palette.Confirm, out var fill).At(0, Figures.Height(SoldierArt) + 0.14f);
        // Arguments are evaluated from left to right, so the figure must stay ahead of the
        // DamageTaker that uses it.
        return Kit.Group(
            "Soldier",
            Figures.Build(SoldierArt).As(out var figure),
            Combatants.MeleeSensor(new AttackMelee { damage = numbers.Damage, cooldown = numbers.Cooldown }, reach: 0.65f),
            Figures.Shadow(SoldierArt),
            bar,
            new AiBehavior { defaultState = move }, idle, move, attack,
            new NavAgent { speed = numbers.Speed, cooldown = 0 },
            new DamageTaker { hitpoints = numbers.Hitpoints, healthBar = fill, figure = figure, deathClip = Assets.Sound("death/soldier") },
            new DefenderNav { moveYesTemplate = MoveMarkers.Yes, moveNoTemplate = MoveMarkers.No },
            new CircleCollider { Radius = 0.35f },
            new Animator(Graph(Gaits.Of(SoldierArt))),
            new SoundSource(),
            new DepthGroup(),
            Info("unit_soldier", SoldierArt)).Tagged(Tags.Defender).OnLayer(Layers.Defender);
    }

    static UnitInfo Info(string nameKey, string art) => new()
    {
        unitName = TranslatorManager.Fields[nameKey],
        unitIcon = Assets.Picture(art),
        primaryIcon = Assets.Picture("icons/heart"),
        secondaryIcon = Assets.Picture("icons/sword"),
    };

    /// <summary>
    /// An attack falls back to idle by itself, while death is final and has no state to follow it.
    /// </summary>
    static AnimationGraph Graph(Gaits gaits) => new(
        new(gaits.Idle, UnitTriggers.Idle),
        new(gaits.Walk, UnitTriggers.Move) { Speed = 1.4f },
        new(gaits.Attack, UnitTriggers.Attack) { Tag = StateTags.Attack, Next = gaits.Idle.Name },
        new(gaits.Die, UnitTriggers.Die) { Tag = StateTags.Death, IsFinal = true })
    {
        BlendTime = 0.08f,
    };
}
