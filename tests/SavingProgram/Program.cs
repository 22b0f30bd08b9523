// A game that the tests kill. It taps one button for ever; each tap saves its number three times over in
// the folder given, and the number is printed when the tap is through.
using Engine;

var app = new App(new Platform(new DiskFolder(args[0])), _ => new SceneObject("Scene"));
var taps = app.Saves.Load("first", "Progress", 0);
app.Kept.Add(new SceneObject("Button") { Size = Screen.ReferenceSize }).Add(new Button
{
    OnClick = () =>
    {
        app.Saves.Save("first", ++taps, "Progress");
        app.Saves.Save("list", Enumerable.Repeat(taps, 300).ToArray(), "Progress");
        app.Saves.Save("last", taps, "Progress");
    },
});

// Should the test itself die, its end of the pipe closes.
new Thread(() => Environment.Exit(Console.In.Read())).Start();

var host = new HeadlessHost(app);
while (true)
{
    host.Tap("Button");
    Console.WriteLine(taps);
}
