using ThreeKitchens.Engine;

namespace ThreeKitchens.Game.kitchen.table2;

/// <summary>The seafood house's counter items; the cucumber's portions go to the tray and from there to a plate.</summary>
public class Table2_ItemManager : ItemManager
{
    public virtual void placeCucumberInCucumberPlate(GameObject cloneObject) => table?.placeCucumberInCucumberPlate(cloneObject);

    public virtual void placeCucumberInPlate(GameObject cloneObject) => table?.placeCucumberInPlate(cloneObject);
}
