---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- A button that also reports its drags, and during a long press reports them again and can carry an object with the pointer. Drags go to the window's OnEvent(sender, code, {param1, param2, x, y}), with the pointer's point on the screen in pixels from the bottom left, and only to a window that the button has found already. Called from a script, the drag handlers report the same for any pointer, dragging or not; a nil pointer is an error.
---@class UIDragButton : UIButton
---@field EnableFallow fun(self: UIDragButton, enable: boolean) # Lets the object of SetFallowObject follow the pointer during a long press, or stops it; off unless enabled.
---@field OnBeginDrag fun(self: UIDragButton, pointer: Engine.PointerEvent) # A drag begins: reports 7 with param1, param2 and the pointer's x and y.
---@field OnDrag fun(self: UIDragButton, pointer: Engine.PointerEvent) # A drag step: reports 9, and during a long press also 4 and moves the follower to the pointer.
---@field OnEndDrag fun(self: UIDragButton, pointer: Engine.PointerEvent) # A drag ends: reports 8 with param1, param2 and the pointer's x and y.
---@field SetFallowObject fun(self: UIDragButton, go: Engine.SceneObject?) # The object that follows the pointer during a long press, nil for none, as a destroyed one counts. It must be a UI object; another is not moved.
UIDragButton = {}
