using SpriteGen;

// Draws every sprite of the game from code and writes them under the given assets folder.
// Usage: dotnet run --project art/SpriteGen -- <repo>/assets [--sheets <scratch folder>]
if (args.Length < 1)
{
    Console.Error.WriteLine("usage: SpriteGen <assets folder> [--sheets <folder>]");
    return 2;
}

var assets = Path.GetFullPath(args[0]);
string? sheets = null;
for (var i = 1; i < args.Length - 1; i++)
{
    if (args[i] == "--sheets") sheets = Path.GetFullPath(args[i + 1]);
}

Ink.LoadFonts(assets);
var sink = new SpriteSink(assets);
UiIcons.Draw(sink);
ShopMarks.Draw(sink);
BarIcons.Draw(sink);
Outfits.Draw(sink);
RoomArt.Draw(sink);
StallArt.Draw(sink);
People.Draw(sink);
StoryArt.Draw(sink);
Vehicles.Draw(sink);
Houses.Draw(sink);
Rivals.Draw(sink);
Printers.Draw(sink);
PrinterMachine.Draw(sink);
Anomalies.Draw(sink);
BoostArt.Draw(sink);
GamesArt.Draw(sink);
LeaveHomeArt.Draw(sink);
OdditiesRoomArt.Draw(sink);
DressUpArt.Draw(sink);
WoundCareArt.Draw(sink);

Console.WriteLine($"wrote {sink.Written.Count} sprites under {assets}");
if (sheets != null)
{
    ContactSheets.Write(sink, sheets);
    ContactSheets.WriteScenes(sink, sheets);
}
return 0;
