namespace Sleetfold.Game.Platform.Advertising;

/// <summary>What an advert is requested with. The game only ever sends the default request.</summary>
public sealed record AdRequest
{
    private AdRequest() { }

    public static AdRequest CreateDefault() => new();
}
