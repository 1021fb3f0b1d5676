Zenlo/AvatarRim
