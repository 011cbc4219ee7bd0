---@meta
-- Generated from the bindings. Do not edit.

--- A button that also reports its drags, and during a long press reports them again and can carry an object with the pointer.
---@class UIDragButton : UIButton
---@field EnableFallow fun(self: UIDragButton, enable: boolean)
---@field OnBeginDrag fun(self: UIDragButton, pointer: Engine.PointerEvent)
---@field OnDrag fun(self: UIDragButton, pointer: Engine.PointerEvent)
---@field OnEndDrag fun(self: UIDragButton, pointer: Engine.PointerEvent)
---@field SetFallowObject fun(self: UIDragButton, go: Engine.SceneObject?) # The object that follows the pointer during a long press. It must be a UI object.
UIDragButton = {}
