namespace Kolvarine.Engine.UI;
public class Element : Node;
