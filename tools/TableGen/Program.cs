Console.WriteLine("TableGen");
