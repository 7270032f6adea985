/*
 * Draws one card of the slot page and repaints it when the selection or the number of players
 * changes. The constructor creates the views without pictures and files them in up to three lists:
 * what is repainted, what is moved sideways, and what is shown for two players. SetSelected works
 * through those lists, so a new card stays blank until SlotMenu.UpdateList has called it.
 */
using System.Globalization;

namespace Gritlock;

public sealed partial class SlotMenu
{
    /// <summary>One card: a stored game, or the offer of a new one.</summary>
    sealed class Slot
    {
        /// <summary>
        /// Null marks a free slot, which the card offers as a new game.
        /// </summary>
        public readonly SaveSlot? slot;
        public readonly SpriteObject background;

        readonly SlotMenu page;

        /// <summary>Everything that changes with the selection, with its plain and its highlighted picture.</summary>
        readonly List<(SpriteObject View, Sprite? Plain, Sprite? Lit)> pieces = [];
        readonly List<SpriteObject> texts = [];
        readonly List<SpriteObject> onlyForTwo = [];

        public Slot(SlotMenu page, SaveSlot? slot, int y)
        {
            (this.page, this.slot) = (page, slot);
            var (gfx, sheet) = (page.gfx, page.mainMenu.sprites);
            background = page.AddSprite("SlotBackground", null, -154, y, 40);
            pieces.Add((background, sheet[56], sheet[57]));
            onlyForTwo.Add(Add("player2Red", 49, 55, 43, sheet[62], sheet[63]));
            onlyForTwo.Add(Add("Pl1", 6, 6, 45, gfx.GetTextSprite("p1"), gfx.GetTextSprite("p1", 1)));
            onlyForTwo.Add(Add("Pl2", 52, 6, 45, gfx.GetTextSprite("p2"), gfx.GetTextSprite("p2", 1)));

            string title = slot is null
                ? page.Text("newGame")
                : $"{GangOf(slot.area)}: {slot.area}-{slot.level}  {slot.completion}%";
            texts.Add(Add("SlotLevel", 0, 12, 43, gfx.GetTextSprite(title), gfx.GetTextSprite(title, 1)));
            // A free slot ends here, with just the frame, the player labels and the title.
            if (slot is null)
                return;

            // With no plain picture, the area's picture vanishes when the card loses the
            // selection. Areas 1 to 5 give sheet pictures 73 to 77, and the clamp keeps any other
            // number within these.
            Add("AreaPicture", 161, 3, 41, null, sheet[72 + Math.Clamp(slot.area, 1, 5)]);
            if (slot.difficulty is GameData.Hard or GameData.Badass)
                Add("DifficultyOverlay", 0, 0, 42, sheet[54 + 2 * slot.difficulty], sheet[55 + 2 * slot.difficulty]);
            AddSmallText("SlotTime", 24, slot.lastPlay.ToString("d/M/yyyy, HH:mm", CultureInfo.InvariantCulture));
            AddSmallText(
                "SlotDifficulty",
                page.main.gameText.UseSpecialSigns() ? 38 : 34,
                $"{page.Text("difficulty" + slot.difficulty)} {page.Text("difficulty")}"
            );
            AddFace("player1avatar", 4, slot.player1Character);
            onlyForTwo.Add(AddFace("player2avatar", 50, slot.player2Character));
        }

        public void SetSelected(bool selected, int players)
        {
            foreach (var (view, plain, lit) in pieces)
                view.SetSprite(selected ? lit : plain);
            // Moves the texts clear of the faces: x is 59 for one player and 105 for two, as the
            // second face stands at 50.
            foreach (var text in texts)
                text.SetPosX(players * 46 + 13);
            foreach (var piece in onlyForTwo)
                piece.SetActive(players == 2);
        }

        /// <summary>
        /// Areas count from 1, so area 1 reads element 0. A number outside the list yields null and
        /// so the fallback words.
        /// </summary>
        static string GangOf(int area) => Campaign.SavedGangNames.ElementAtOrDefault(area - 1) ?? "the unassigned area";

        SpriteObject Add(string name, int x, int y, int order, Sprite? plain, Sprite? lit)
        {
            pieces.Add((page.AddSprite(name, null, x, y, order, background.sprite), plain, lit));
            return pieces[^1].View;
        }

        /// <summary>
        /// The x of 0 is provisional, since SetSelected places the texts.
        /// </summary>
        void AddSmallText(string name, int y, string text) =>
            texts.Add(Add(name, 0, y, 44, page.gfx.GetSmallTextSprite(text), page.gfx.GetSmallTextSprite(text, 1)));

        SpriteObject AddFace(string name, int x, Character hunter)
        {
            if (hunter > Character.VivUdo)
                return Add(name, x, 4, 44, null, null);
            // Pictures lie three apart per character, the lit one first: value 0 takes 64 lit and
            // 65 plain, value 1 takes 67 and 68.
            int lit = 64 + 3 * (int)hunter;
            return Add(name, x, 4, 44, page.mainMenu.sprites[lit + 1], page.mainMenu.sprites[lit]);
        }
    }
}
