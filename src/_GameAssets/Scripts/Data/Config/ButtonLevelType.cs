/*
 * Gives each cell of the level list its kind, and is the key that joins the level order, the
 * catalogue and the icons. GameData takes the values from Level1 up, in numeric order, and pairs
 * them one by one with its icon names, so the position of a member decides its icon. It finds the
 * catalogue record for an entry of the order by comparing the entry with the member's name, so the
 * spelling matters as well.
 */
namespace Underneath;

/// <summary>What a cell of the level list shows. The level names are those of the level order and of the scenes.</summary>
public enum ButtonLevelType
{
    /// <summary>The coming-soon entry.</summary>
    None,
    /// <summary>
    /// Has to stay below Level1, because the catalogue takes in the values from Level1 up.
    /// LevelInfor.IsAvailableShow tells levels by the text "Level", so this name must not contain
    /// it.
    /// </summary>
    NativeAd,
    /// <summary>
    /// The values count up from None at 0, so Level1 is 2 and Level12 is 13. A member put in
    /// between would shift the icon of each level after it.
    /// </summary>
    Level1, Level2, Level3, Level4, Level5, Level6, Level7, Level8, Level9, Level10, Level11, Level12,
    Level13, Level14, Level15, Level16, Level17, Level18, Level19, Level20, Level21, Level22, Level23, Level24,
    Level25, Level26, Level27, Level28, Level29, Level30, Level31, Level32, Level33, Level34, Level35, Level36,
    Level37, Level38, Level39, Level40, Level41, Level42, Level43, Level44, Level45, Level46, Level47, Level48,
    Level49, Level50, Level51, Level52, Level53, Level54, Level55, Level56, Level57, Level58, Level59, Level60,
    Level61, Level62, Level63, Level64, Level65, Level66, Level67, Level68, Level69, Level70, Level71, Level72,
    Level73, Level74, Level75, Level76, Level77, Level78, Level79, Level80, Level81, Level82, Level83, Level84,
    Level85, Level86, Level87, Level88, Level89, Level90, Level91, Level92, Level93, Level94, Level95, Level96,
    Level97, Level98, Level99, Level100, Level101, Level102, Level103, Level104, Level105, Level106, Level107, Level108,
    Level109, Level110, Level111, Level112, Level113, Level114, Level115, Level116, Level117, Level118, Level119, Level120,
    Level121, Level122, Level123, Level124, Level125, Level126, Level127, Level128, Level129, Level130, Level131, Level132,
    Level133, Level134, Level135, Level136, Level137, Level138, Level139, Level140, Level141, Level142, Level143, Level144,
    Level145, Level146, Level147, Level148, Level149, Level150, Level151, Level152, Level153, Level154, Level155, Level156,
    Level157, Level158, Level159, Level160, Level161, Level162, Level163, Level164, Level165, Level166, Level167, Level168,
    Level169, Level170, Level171, Level172, Level173, Level174, Level175, Level176, Level177, Level178, Level179, Level180,
    Level181, Level182, Level183, Level184, Level185, Level186, Level187, Level188, Level189, Level190, Level191, Level192,
    Level193, Level194, Level195, Level196, Level197, Level198, Level199, Level200, Level201, Level202, Level203, Level204,
    Level205, Level206, Level207, Level208, Level209, Level210, Level211, Level212, Level213, Level214, Level215, Level216,
    Level217, Level218, Level219, Level220, Level221, Level222, Level223, Level224, Level225, Level226, Level227, Level228,
    Level229, Level230, Level231, Level232, Level233, Level234, Level235, Level236, Level237, Level238, Level239, Level240,
    Level241, Level242, Level243, Level244, Level245, Level246, Level247, Level248, Level249, Level250, Level251, Level252,
    Level253, Level254, Level255, Level256, Level257, Level258, Level259, Level260, Level261, Level262, Level263, Level264,
    Level265, Level266, Level267, Level268, Level269, Level270, Level271, Level272, Level273, Level274, Level275, Level276,
    Level277, Level278, Level279, Level280, Level281, Level282, Level283, Level284, Level285, Level286, Level287, Level288,
    /// <summary>
    /// New levels belong at the end. The pairing stops at the shorter side: with 40 icons, a
    /// generated catalogue ends at Level40.
    /// </summary>
    Level289, Level290, Level291, Level292, Level293, Level294, Level295, Level296, Level297, Level298, Level299, Level300,
}
