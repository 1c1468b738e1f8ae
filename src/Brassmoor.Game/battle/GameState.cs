/*
 * The phases of a battle, which menus and cards test before they act; GAME comes first and so is
 * the default value.
 */
namespace Brassmoor.Game;

public enum GameState { GAME, LEVEL_COMPLETE, MENU, GAME_COMPLETE, MOVIE_ANIM, LOADING, GAME_OVER, HELP }
