---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Hands the drags of its object to a script function, as touch phases: the position when it begins and ends, and the movement of each step between.
---@class UITouchDrag : Engine.Component
---@field onTouchEvent (fun(arg1: Engine.SceneObject, arg2: integer, arg3: Engine.Vector2))? # Called with the object, the phase (0 began, 1 moved, 3 ended, 4 canceled) and a vector: for 0 and 3 the pointer's point on the screen in pixels from the bottom left, for 1 its movement in pixels since the step before, for 4 zero. 4 comes when Escape is pressed while its object is the selected one, drag or not. Nil unless set.
UITouchDrag = {}
