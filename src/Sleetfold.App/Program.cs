using Sleetfold.Content;

foreach (string name in SceneList.Create().Names) Console.WriteLine(name);
