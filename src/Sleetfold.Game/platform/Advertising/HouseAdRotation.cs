namespace Sleetfold.Game.Platform.Advertising;

/// <summary>Hands out the house adverts in turn, so that the adverts of a run are not all the same one.</summary>
internal sealed class HouseAdRotation
{
    private int _next;

    /// <summary>The advert to show now; the next call gives the one after it, round and round.</summary>
    public HouseAdvert Next()
    {
        // Adverts are shown on the game thread only, but a counter that cannot tear costs nothing.
        int turn = Interlocked.Increment(ref _next) - 1;
        return HouseAdvert.All[turn % HouseAdvert.All.Length];
    }
}
