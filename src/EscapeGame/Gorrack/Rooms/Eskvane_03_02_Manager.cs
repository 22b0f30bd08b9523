namespace EscapeGame.Gorrack;

/// <summary>The candelabra on the mantel, whose candles light one after another for as long as it is watched.</summary>
public class Eskvane_03_02_Manager : BaseRoom
{
    public PictureName defaultSprite;
    public required AnimeParam animeLight;

    private Sequence? lighting;

    protected override void OnShown()
    {
        Paint(defaultSprite);
        lighting = StartSequence(animeLighting());
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        lighting?.Stop();
    }

    protected override void UpdateScreen() { }

    protected virtual IEnumerable<Wait> animeLighting() => Loop(() => animeLight);
}
