---@meta
-- Generated from the bindings. Do not edit.

---@class UIScrollRect : Engine.ScrollView
---@field onBeginDragEvent (fun(posX: number, posY: number))?
---@field onDragEvent (fun(posX: number, posY: number))?
---@field onEndDragEvent (fun(posX: number, posY: number))?
---@field CenterOnItem fun(self: UIScrollRect, target: Engine.RectTransform)
---@field OnBeginDrag fun(self: UIScrollRect, pointer: Engine.PointerEvent)
---@field OnDrag fun(self: UIScrollRect, pointer: Engine.PointerEvent)
---@field OnEndDrag fun(self: UIScrollRect, pointer: Engine.PointerEvent)
UIScrollRect = {}
