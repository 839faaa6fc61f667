/*
 * Changes the game's language from the settings screen and brings what is already showing into
 * line. The language setters choose fonts where needed and hand ChangeLanguage a way to pick each
 * heading's text. Missions are read again afterwards, and UpdateMissionData also carries the
 * running ones over. ShowLanguage goes the other way, setting the toggles from the stored language
 * when the screen opens.
 */
namespace Torvik.Game.Ui;

public sealed partial class SettingsEventReceiver
{
    public required Toggle englishLanguage, arabicLanguage, kurdishLanguage;

    /// <summary>Each carries a <see cref="FixGUITextCS"/>.</summary>
    public required Label Settings_Label, about_Label, credit_Label, ArabicLabel;

    public void SetEnglishLanguage()
    {
        Game.SetEnglishFont();
        ChangeLanguage(LanguageSelectionType.English, texts => texts.English_Text);
        UpdateMissionData();
    }

    public void SetHindiLanguage()
    {
        Game.SetHindiFont();
        // This stores the same language value as SetArabicLanguage, but the headings go through
        // Arabic_txt, whereas that method uses the raw text.
        ChangeLanguage(LanguageSelectionType.Arabic, texts => FixGUITextCS.Arabic_txt(texts.Arabic_text));
        UpdateMissionData();
    }

    public void SetArabicLanguage()
    {
        Game.referenceFont_GearedSlab.Replacement = Game.arabicFont;
        Game.referenceFont_KirvyBold.Replacement = Game.arabicFont;
        Game.referenceFont_KirvyLight.Replacement = Game.arabicFont;
        ChangeLanguage(LanguageSelectionType.Arabic, texts => texts.Arabic_text);
        MissionXMLReader.ReadMissionXML();
    }

    public void SetKurdishLanguage() => Data.setLanguage(LanguageSelectionType.Kurdish);

    void ChangeLanguage(LanguageSelectionType language, Func<FixGUITextCS, string> pickText)
    {
        // The language is stored before the log-in label is translated and the achievements are
        // read again.
        PlayButtonSound();
        Data.setLanguage(language);
        foreach (var heading in new[] { Settings_Label, about_Label, credit_Label })
        {
            heading.Text = pickText(heading.Require<FixGUITextCS>());
        }

        ShowLogInState();
        AchievementXMLReader.ReadXML();
    }

    /// <summary>Swaps the active missions for their twins in the new language.</summary>
    static void UpdateMissionData()
    {
        MissionXMLReader.ReadMissionXML();
        var manager = MissionManager.instance;
        var active = manager.activeMissions;
        for (int slot = 0; slot < active.Length; slot++)
        {
            // Missions are matched by id. A slot without a match keeps what it holds.
            if (manager.missions.FirstOrDefault(mission => mission.id == active[slot]?.id) is not { } twin) continue;

            // The freshly read mission must take over the progress before it replaces the old one,
            // or the player's count would be lost.
            twin.CurrentProgress = active[slot].CurrentProgress;
            active[slot] = twin;
        }

        manager.SaveActiveMissions();
        // The spread makes a new list, so later changes to the slots do not alter this last entry.
        if (manager.MissionProgressionList.Count > 0) manager.MissionProgressionList[^1] = [.. active];
        manager.UpdateMissionProgressionList();
    }

    void ShowLanguage()
    {
        ArabicLabel.Text = FixGUITextCS.Arabic_txt(ArabicLabel.Require<FixGUITextCS>().Arabic_text);
        englishLanguage.Value = Globals.Language == LanguageSelectionType.English;
        arabicLanguage.Value = Globals.IsSecondLanguage;
        if (Globals.Language == LanguageSelectionType.Kurdish) kurdishLanguage.Value = true;
        // Zero scale makes both toggles invisible while their objects stay active.
        englishLanguage.Transform.LocalScale = arabicLanguage.Transform.LocalScale = Vector3.Zero;
    }
}
