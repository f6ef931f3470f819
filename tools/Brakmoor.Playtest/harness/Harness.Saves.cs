namespace Brakmoor.Playtest;

public sealed partial class Harness
{
    /// <summary>
    /// Puts a folder where the save's temporary file goes, so that every save fails as it does on a broken disk, until
    /// the folder it returns is removed.
    /// </summary>
    public DirectoryInfo BlockSaves()
    {
        var inTheWay = new DirectoryInfo(Path.Combine(DataFolder, "prefs.json.tmp"));
        Until(() =>
        {
            // A save under way may hold the file for a moment.
            File.Delete(inTheWay.FullName);
            inTheWay.Create();
            return true;
        });
        return inTheWay;
    }
}
