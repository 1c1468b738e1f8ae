/*
 * Separates the devices for which HiResScreenShotsMainMenu chooses its picture sizes.
 */
namespace Brassmoor.Game;

public enum CurrentDevice { IPHONE, IPHONE5, IPAD, ANDROID_TAB, ANDROID_PHONE }
