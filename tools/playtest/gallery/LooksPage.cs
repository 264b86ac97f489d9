/*
 * Saves three contact sheets for each gender: whole figures in the outfits, heads with the hair
 * styles and moods, and the small pictures that the game's screens use. Outfits, Heads and
 * Pictures each fill and save a sheet of their own, so they share no state and can run in any
 * order. The option not being shown is usually varied with a remainder, which gives a mix of looks
 * while staying inside each list.
 */
namespace RepsAndRunway.Playtest;

/// <summary>For each gender: every outfit in every body state, every hair style in every colour, the faces and the pictures.</summary>
internal sealed class LooksPage : IGalleryPage
{
    /// <summary>
    /// At 150 degrees the turn stops short of a half circle, so the back is seen at an angle.
    /// </summary>
    private static readonly FigureShot Behind = FigureShot.Whole with { Bearing = 150 };

    /// <summary>
    /// Heads shows one mood at the end of each row of hair, going round this list again when there
    /// are more styles than moods. With fewer styles the last moods do not appear.
    /// </summary>
    private static readonly (string Name, float Effort, float Joy)[] Moods =
        [("smile", 0, 0), ("focus", .5f, 0), ("strain", 1, 0), ("laugh", 0, 1), ("dazed", 0, -1)];

    public void Shoot(Sandbox sandbox) => sandbox.Bare(player =>
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            Outfits(player, gender);
            Heads(player, gender);
            Pictures(player, gender);
        }
    });

    private static void Outfits(Player player, Gender gender)
    {
        // An outfit takes one cell for each state and one from behind, so two outfits fill a row.
        var sheet = new ContactSheet(player, columns: 2 * (Physique.States + 1), 170, 320);
        for (int outfit = 0; outfit < Looks.Outfits(gender); outfit++)
        {
            // The last state set here is used for the view from behind; the loop replaces it for
            // the views from the front.
            var look =
                new Look(Physique.States - 1, outfit % Looks.Tones, outfit, outfit % Looks.Hairs(gender), outfit % Looks.HairColours);
            for (int state = 0; state < Physique.States; state++)
                sheet.Add(
                    $"outfit {outfit}, state {state}",
                    FigureShot.Whole.Stage(new Figure(gender, look with { State = state }), Pose.Standing));
            sheet.Add("from behind", Behind.Stage(new Figure(gender, look), Pose.Standing));
        }

        sheet.Save($"looks-{gender.Folder()}-outfits");
    }

    private static void Heads(Player player, Gender gender)
    {
        // One column for each colour and a last one for the mood, so each row is one hair style.
        var sheet = new ContactSheet(player, columns: Looks.HairColours + 1, 200, 200);
        for (int hair = 0; hair < Looks.Hairs(gender); hair++)
        {
            for (int colour = 0; colour < Looks.HairColours; colour++)
            {
                var figure = new Figure(gender, new(colour % Physique.States, (colour + 1) % Looks.Tones, Hair: hair, HairColour: colour));
                // The views share out a full turn, so a row also shows its style from all around:
                // the first colour at 0 degrees and the last one step short of 360.
                var shot = FigureShot.Hair with { Bearing = colour * 360f / Looks.HairColours };
                sheet.Add($"hair {hair}, colour {colour}", shot.Stage(figure, Pose.Standing));
            }

            var (mood, effort, joy) = Moods[hair % Moods.Length];
            // The mood is laid over the normal standing pose, so only effort and joy differ from
            // it.
            sheet.Add(mood, FigureShot.Face.Stage(new Figure(gender), body => Pose.Standing(body) with { Effort = effort, Joy = joy }));
        }

        sheet.Save($"looks-{gender.Folder()}-heads");
    }

    private static void Pictures(Player player, Gender gender)
    {
        var sheet = new ContactSheet(player, columns: 8, 200, 200);
        // Remainders such as 3 % hairs keep a fixed choice valid for a gender with fewer options:
        // with 3 styles it becomes 0. The plain numbers below have no such guard, so a gender must
        // have at least that many options.
        int outfits = Looks.Outfits(gender), hairs = Looks.Hairs(gender), tones = Looks.Tones, colours = Looks.HairColours;

        // The wardrobe's choices, each on the look in use with that choice made; a look of another tone in each row.
        (string Name, int Count, Func<int, Sprite> Icon)[] choices =
        [
            ("outfit", outfits, id => gender.Worn(0, id, 3 % hairs, 4 % colours)),
            ("hair", hairs, id => gender.Styled(2, 1, id, 1)),
            ("body", tones, id => gender.Face(id, 2, 1, 5 % colours)),
            ("hair-colour", colours, id => gender.Styled(0, 4, 2, id)),
        ];
        foreach (var (name, count, icon) in choices)
        {
            for (int id = 0; id < count; id++)
                sheet.Add($"{name} {id}", icon(id));
        }

        // The popups and the tutorial show the player's own look: a different one in each tone.
        for (int tone = 0; tone < Looks.Tones; tone++)
        {
            // Different multipliers keep the options from moving in step: tone 2 asks for outfit
            // 6, hair 3 and colour 4 before the remainders.
            var (outfit, hair, colour) = (tone * 3 % Looks.Outfits(gender), (tone + 1) % Looks.Hairs(gender), tone * 2 % Looks.HairColours);
            sheet.Add($"face, tone {tone}", gender.Face(tone, outfit, hair, colour));
            sheet.Add($"worn, tone {tone}", gender.Worn(tone, outfit + 1, hair, colour));
            for (int state = 0; state < Physique.States; state++)
                sheet.Add($"weight {state}, tone {tone}", gender.Figure(state, tone, outfit, hair, colour));
        }

        sheet.Save($"looks-{gender.Folder()}-pictures");
    }
}
