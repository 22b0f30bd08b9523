namespace EscapeGame.Quabble;

/// <summary>The lookout deck, as the slide, the ladder and the scissors leave it.</summary>
public sealed class Sulvaro_17_Manager : BaseRoom
{
    public required UseParam useParamSlide, useParamLadder, useParamScissors;

    protected override void UpdateScreen() =>
        Paint(Used(useParamScissors) ? useParamScissors.AfterSpriteName : Used(useParamLadder) ? useParamLadder.AfterSpriteName : useParamSlide.SpriteName);
}
