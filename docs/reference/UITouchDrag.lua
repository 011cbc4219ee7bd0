---@meta
-- Generated from the bindings. Do not edit.

---@class UITouchDrag : Engine.Component
---@field onTouchEvent (fun(arg1: Engine.SceneObject, arg2: integer, arg3: Engine.Vector2))?
UITouchDrag = {}
