namespace Fixture;

/// <summary>The way out. The key is kept, so an ending that was cut short can be played again.</summary>
public sealed class DoorRoom : UseRoom
{
    protected override void OnAnimeEnd() => FinishStage();
}
