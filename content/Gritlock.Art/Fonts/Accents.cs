namespace Gritlock.Art;

/// <summary>The accented letters of every face, as a plain letter and a mark.</summary>
static class Accents
{
    public static IEnumerable<(char Accented, char Plain, char Mark)> Above =>
        from mark in new (char Sign, string Accented, string Plain)[]
        {
            ('`', "àèìòù", "aeiou"),
            ('´', "áéíóúý", "aeiouy"),
            ('^', "âêîôû", "aeiou"),
            ('~', "ãñõ", "ano"),
            ('¨', "äëïöüÿ", "aeiouy"),
            ('°', "å", "a"),
        }
        from pair in mark.Accented.Zip(mark.Plain)
        select (pair.First, pair.Second, mark.Sign);
}
