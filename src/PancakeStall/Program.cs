Console.WriteLine("Pancake Stall");
