/*
 * Holds one fixed step list per role, filled once at type initialization; the fighter's is
 * assembled from the punch and hit names of its animation class, the other two are written out.
 */
using Sleetfold.Content.Figures.Animators;

namespace Sleetfold.Content.Scenes.Dev.Showcase;

/// <summary>The clips each role's figure runs through in the showcase: every state of its controller.</summary>
public static class ShowcaseReels
{
    /// <summary>
    /// Readonly fixes only the reference: writing to an element would change the reel for all users
    /// of this array.
    /// </summary>
    public static readonly ClipReelStep[] Skater =
    [
        new(SkaterAnimation.Idle), new(SkaterAnimation.Glide, SkaterAnimation.Run), new(SkaterAnimation.Crouch, SkaterAnimation.Crouch),
        new(SkaterAnimation.Shooting), new(SkaterAnimation.Win), new(SkaterAnimation.Lose),
    ];

    public static readonly ClipReelStep[] Goaltender =
    [
        new(GoaltenderAnimation.Stance), new(GoaltenderAnimation.Butterfly), new(GoaltenderAnimation.MidairLeftSave),
        new(GoaltenderAnimation.DownLeftSave), new(GoaltenderAnimation.RightSave),
    ];

    public static readonly ClipReelStep[] Fighter = BuildFighter();

    private static ClipReelStep[] BuildFighter()
    {
        var steps = new List<ClipReelStep> { new(FighterAnimation.Idle) };
        // A name added to Punches gets its step without an edit here, in that collection's order.
        foreach (string punch in FighterAnimation.Punches) steps.Add(new(punch));
        steps.Add(new(FighterAnimation.BlockState, FighterAnimation.Block));
        steps.Add(new(FighterAnimation.DodgeBackState));
        steps.Add(new(FighterAnimation.DodgeDownState));
        foreach (string hit in FighterAnimation.Hits) steps.Add(new(hit));
        steps.Add(new(FighterAnimation.Death));
        // Five fixed steps plus one per punch and hit: 4 punches and 3 hits would give 12.
        return [.. steps];
    }
}
