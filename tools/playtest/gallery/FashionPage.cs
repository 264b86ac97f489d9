/*
 * Saves two contact sheets for each gender: the contest's icons captioned with their themes, and
 * the outfits worn in mid-stride. Shoot picks the gender's catalogue, and Dressed turns one outfit
 * and body state into a figure with hair and shoes of the same theme. Stride is passed on as a
 * function, so the pose is worked out from each body's own hips.
 */
namespace RepsAndRunway.Playtest;

/// <summary>For each gender: the contest's icons with their themes, and every outfit in mid-stride in every body state.</summary>
internal sealed class FashionPage : IGalleryPage
{
    private static readonly FigureShot Striding = new(new(170, 320), -.1f, 2.05f, Bearing: 35);

    public void Shoot(Sandbox sandbox) => sandbox.Bare(player =>
    {
        var tables = new DataManager();
        foreach (var gender in Enum.GetValues<Gender>())
        {
            var catalogue = gender == Gender.Girl ? tables.catwalkAssetGirl : tables.catwalkAssetBoy;
            var icons = new ContactSheet(player, columns: 8, 200, 200);
            foreach (var item in catalogue.listHart.Concat(catalogue.listShoe).Concat(catalogue.listOutfitWhite))
                icons.Add($"{item.idCatwalk}: {item.typeOutfit}", item.spIcon!);
            icons.Save($"fashion-{gender.Folder()}-icons");

            var worn = new ContactSheet(player, columns: 2 * Physique.States, 170, 320);
            // The first entry of the outfit list gets an icon above but is not worn here.
            foreach (var outfit in catalogue.listOutfitWhite.Skip(1))
            {
                for (int state = 0; state < Physique.States; state++)
                    worn.Add($"{outfit.typeOutfit}, state {state}", Striding.Stage(Dressed(gender, outfit, state, catalogue), Stride));
            }

            worn.Save($"fashion-{gender.Folder()}-worn");
        }
    });

    private static Figure Dressed(Gender gender, CatwalkData outfit, int state, CatwalkAsset catalogue)
    {
        // State 0 takes the first match of the theme, state 1 the second, state 2 the first again.
        // Each theme therefore needs two hair and two shoe items, or ElementAt throws.
        int OnTheme(List<CatwalkData> items) => items.Where(item => item.typeOutfit == outfit.typeOutfit).ElementAt(state % 2).idCatwalk;
        var look = new Look(state, state % Looks.Tones, Hair: state, HairColour: outfit.idCatwalk % Looks.HairColours);
        return new FashionFigure(gender, look).Wearing(outfit.idCatwalk, OnTheme(catalogue.listHart), OnTheme(catalogue.listShoe));
    }

    private static Pose Stride(Physique body) => Pose.Standing(body) with
    {
        Hips = new(0, .83f, 0),
        LeftLeg = new(new(body.HipX, 0, .26f)),
        RightLeg = new(new(-body.HipX, 0, -.28f)) { Heel = 30 },
    };
}
