---@meta
-- Generated from the bindings. Do not edit.

---@class UIEventTouchClick : Engine.Component
---@field LongPressTime number
---@field audioId string?
---@field canPassEvent boolean
---@field ctrlName string?
---@field onClick (fun(obj: Engine.SceneObject))?
---@field onLongPress (fun(obj: Engine.SceneObject))?
---@field onPassClick (fun(obj: Engine.SceneObject))?
---@field OnBeginDrag fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnDrag fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnEndDrag fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnPointerClick fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnPointerDown fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnPointerUp fun(self: UIEventTouchClick, pointer: Engine.PointerEvent)
---@field OnTriggerLongPress fun(self: UIEventTouchClick)
UIEventTouchClick = {}
