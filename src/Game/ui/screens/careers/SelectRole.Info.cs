/*
 * Fills the profession, title, income and level widgets for the carousel's front member; ShowInfo
 * calls it only once the entry is known to be created.
 */
using Housewarm.Game.config;
using Housewarm.Game.savedata;

namespace Housewarm.Game.ui.screens;

// The info panel of a created member.
public sealed partial class SelectRole
{
    private void ShowCreated(SaveRoleData entry)
    {
        var type = entry.professional;
        var save = ProfessionalSaveData.instance;
        // Level and income are looked up by profession, not by member; SelectProfession refuses a
        // taken profession, so two members don't share them.
        var level = save.GetTypeProfessData(type).level;
        var title = ProfessionalConfig.GetPromotionConfig(type, level);
        CareerUi.SetSprite(professIcon, CareerImages.Profess(type));
        CareerUi.SetText(professName, CareerFormat.ProfessName(type));
        CareerUi.SetSprite(titleIcon, CareerImages.Promotion(title));
        // With no title entry for this level, the lookup gets an empty key.
        CareerUi.SetText(titleName, TextManager.instance.GetText(title?.professionName ?? ""));
        CareerUi.SetText(titleMoney, CareerFormat.Income(save.GetProfessByTypeIcome(type)));
        CareerUi.SetText(titleLevel, CareerFormat.Level(level));
    }

}
