/*
 * Loads scene descriptions from a temporary folder through SceneBuilder and checks what they turn
 * into. One test follows a good scene all the way to a tap that runs its bound actions; the other
 * feeds one faulty line at a time and expects an error that names the place. Safe is a component
 * made for these tests, registered by type so that scene text can refer to it, its fields and its
 * Turn method.
 */
namespace Engine.Tests.Core;

public sealed class SceneFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void FieldsTemplatesAndActionsAreBound()
    {
        File.WriteAllText(folder["shared.yaml"], """
            templates:
              key: {size: 80, Button: {onClick: $action}}
            """);
        var scene = Load("""
            include: shared.yaml
            objects:
              Safe:
                Safe: {door: Door, code: [4, 2]}
              Door: {shown: false, Panel: {color: red}}
              Key: {like: key, at: [100, 0], with: {action: [Safe.Turn(3), Door.Show]}}
            """);
        var game = new TestGame();
        game.App.Scene.Add(scene);
        game.Host.Tap(TestGame.Pixel(130, 0));

        var safe = game.App.Find<Safe>()!;
        Assert.Equal([4, 2], safe.code);
        // The tap ran both actions in the list: Turn(3) took turns from 10 to 13, and Door.Show
        // revealed the panel that began with shown: false. The door was bound although Safe comes
        // before Door in the text.
        Assert.Equal((13, true, Palette.Named["red"]), (safe.turns, safe.door.IsLive, safe.door.Color));
    }

    [Theory]
    [InlineData("Panel: {colour: red}", "no field 'colour'")]
    [InlineData("Pannel: {}", "'Pannel'")]
    [InlineData("Safe: {door: Nowhere}", "unknown object 'Nowhere'")]
    [InlineData("Safe: {door: Thing}", "has no Panel")]
    [InlineData("Safe: {turns: 1}", "needs 'door'")]
    [InlineData("Image: {picture: Icons/none}", "unknown picture")]
    [InlineData("Button: {onClick: Explode}", "'Explode'")]
    [InlineData("Label: {align: sideways}", "'sideways'")]
    [InlineData("at: [1, high]", "not a number")]
    [InlineData("like: nothing", "unknown template")]
    [InlineData("size: 2", "given twice")]
    [InlineData("at: a: b", "")]
    public void AFaultGivesItsFileAndLine(string line, string problem)
    {
        // The tested line is the fourth, after objects, Thing and size, hence the expected
        // "scene.yaml:4". The size above it is also what makes "size: 2" a duplicate. An empty
        // problem matches any message, so that case checks the place alone.
        var error = Assert.Throws<DataException>(() => Load($"objects:\n  Thing:\n    size: 1\n    {line}\n"));
        Assert.StartsWith("scene.yaml:4: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    private SceneObject Load(string text)
    {
        File.WriteAllText(folder["scene.yaml"], text);
        return new SceneBuilder(new ComponentTypes(typeof(Safe)), new Resources(folder.Path)).Load("scene.yaml");
    }

    public sealed class Safe : Component
    {
        /// <summary>
        /// Being required is what makes a Safe without a door fail with "needs 'door'"; code and
        /// turns may be left out and keep their initial values.
        /// </summary>
        public required Panel door;
        public int[] code = [];
        public int turns = 10;

        public void Turn(int times) => turns += times;
    }
}
