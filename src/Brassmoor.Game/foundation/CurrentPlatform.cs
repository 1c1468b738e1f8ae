/*
 * Lists the platforms told apart; WEB, being zero, is the default value.
 */
namespace Brassmoor.Game;

public enum CurrentPlatform { WEB, STANDALONE_AND_EDITOR, IOS, ANDROID }
