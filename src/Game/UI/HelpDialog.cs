/*
 * Gives help a dialog type of its own, with its behaviour inherited from DialogView.
 */
using BistroLane.Game.Framework.Dialogs;

namespace BistroLane.Game.UI;

public sealed class HelpDialog : DialogView;
