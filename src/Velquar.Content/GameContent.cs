namespace Velquar.Content;

public static class GameContent;
