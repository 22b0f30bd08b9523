namespace EscapeGame.Quabble;

/// <summary>The picnic ground, with the frog thirsty, refreshed or gone.</summary>
public sealed class Sulvaro_15_Manager : BaseRoom
{
    public required UseParam useParamJuice;
    public required GetParam getParamAnimal;

    protected override void UpdateScreen() => Paint(Got(getParamAnimal) ? getParamAnimal.AfterSpriteName : useParamJuice.SpriteName);
}
