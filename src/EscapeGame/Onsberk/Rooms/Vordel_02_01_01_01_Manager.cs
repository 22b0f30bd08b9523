namespace EscapeGame.Onsberk;

/// <summary>The cutlery box on the sideboard, whose lid is shut again at every visit.</summary>
public class Vordel_02_01_01_01_Manager : GetInsideLidRoom;
