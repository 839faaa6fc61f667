/*
 * Fills two static tables from the text resource once, on creation, then raises the flag that
 * GUIManager.LoadUI polls each frame before it sets up the screens.
 */
using System.Xml.Linq;

namespace Torvik.Game.Ui;

/// <summary>Reads the table of all interface texts, in both languages, when it is created.</summary>
public sealed class LocalizationXML : Component
{
    public static readonly Dictionary<string, string> English_Dic = [];
    public static readonly Dictionary<string, string> Arabic_Dic = [];

    public static bool isXMLDone { get; private set; }

    protected override void OnCreate()
    {
        foreach (var row in XDocument.Parse(Resources.Text("LocalizationXML")!).Descendants("Localization"))
        {
            string id = row.Element("ID")!.Value;
            // A repeated ID keeps its first pair of texts and is logged.
            if (English_Dic.TryAdd(id, row.Element("EnglishID")!.Value)) Arabic_Dic[id] = row.Element("ArabicID")!.Value;
            else Log.Error(id);
        }

        isXMLDone = true;
    }
}
