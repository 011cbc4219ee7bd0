---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Hands taps, drags, swipes, pinches and twists to the Lua functions registered under their names, "TapGesture", "DragGesture", "SwipeGesture", "PinchGesture" and "TwistGesture": each is called with the gesture, an Engine.TapGesture and so on, in the order of registration. An error in one is logged and the others are still called. A restart of the scripts drops them all.
---@class TouchGesture
---@field InitGuesture fun() # Runs at every game start. However often, each gesture is handed on once.
---@field Register fun(name: string, function_: function): integer # Adds the function under the name; one added twice is called twice, and a name other than the five is kept but never called. A function that is registered during a gesture's dispatch hears from the next gesture on. Returns the handle for TouchGesture.Remove, a number from 1 that is new for each call.
---@field Remove fun(name: string, handle: integer) # Removes the function of that handle under the name: it is not called again, not even by a dispatch that is under way. A name or handle that is not registered, or a handle given under another name, changes nothing.
TouchGesture = {}
